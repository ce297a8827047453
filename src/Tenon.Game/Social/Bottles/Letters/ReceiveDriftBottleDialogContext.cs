namespace Tenon.Game;

public sealed class ReceiveDriftBottleDialogContext : DialogContext
{
    /// <summary>Always ask the server, and neither count nor charge for the pick.</summary>
    public bool isForce;

    public bool isHasFreeChance;
    public Action? pickAgain;
    public Action? refreshPickState;

    /// <summary>What the pick brought up, once that is known.</summary>
    public DriftBottleMessage? message;

    public PickResult messageType;

    /// <summary>Whether the message is one that the player has not had before.</summary>
    public bool IsNewMessage => messageType == PickResult.NewMessage;
}
