namespace Tenon.Game;

/// <summary>A guest is nobody in particular, so this provider succeeds at once.</summary>
public sealed class GuestLogin : BaseLogin
{
    public static GuestLogin Instance(Node host) => host.Attach(new GuestLogin());

    public override void Login() => Succeed(new UserInfo { AuthType = AuthType.Guest });

    public override void Logout()
    {
        // A guest is logged in nowhere but in the game's own record.
    }
}
