namespace Tenon.Engine;

public enum LoopType
{
    Restart,
    Yoyo,

    /// <summary>Each round goes on from where the last one ended.</summary>
    Incremental,
}
