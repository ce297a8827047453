namespace Tenon.Game;

/// <summary>What a dialog is opened with.</summary>
public class DialogContext(string? from = null)
{
    /// <summary>Where the dialog was opened from.</summary>
    public string? From { get; set; } = from;
}
