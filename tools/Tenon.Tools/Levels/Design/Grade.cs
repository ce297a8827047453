namespace Tenon.Tools;

/// <summary>How hard a level is meant to be, beside its neighbours.</summary>
internal enum Grade
{
    /// <summary>Introduces its first element, with a tip and a scripted first move.</summary>
    Guide,
    Easy,
    Fair,
    Hard,
}
