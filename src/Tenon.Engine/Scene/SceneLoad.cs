namespace Tenon.Engine;

public sealed class SceneLoad(string sceneName)
{
    public string SceneName { get; } = sceneName;

    /// <summary>While false, the old scene stays.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }
}
