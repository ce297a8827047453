namespace Tenon.Game;

/// <summary>Put on a cell's view by a skill, so that the cell breaks when the skill's effect reaches it.</summary>
public sealed class EliminateInterceptor : Component
{
    public float interceptTime { get; private set; }

    public void SetInterceptTime(float seconds) => interceptTime = seconds;
}
