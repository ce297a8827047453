namespace Tenon.Game.Kestrun;

/// <summary>A data asset: a table written in code, made and initialised on first use.</summary>
public abstract class ScripTableSingleton<T>
    where T : ScripTableSingleton<T>, new()
{
    private bool initialised;

    public static T Instance
    {
        get
        {
            var asset = Runtime.Local<T>();
            if (!asset.initialised)
            {
                asset.initialised = true;
                asset.OnInit();
            }

            return asset;
        }
    }

    /// <summary>Lets an owner force the load at a moment of its choosing.</summary>
    public virtual void Init()
    {
    }

    protected virtual void OnInit()
    {
    }
}
