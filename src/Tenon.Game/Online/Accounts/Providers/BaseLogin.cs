/*
 * Gives login providers their common ending, in which Succeed or Fail calls back and the component
 * detaches a second later. Set the callbacks before Login, since GuestLogin answers within that
 * call.
 */
namespace Tenon.Game;

/// <summary>Finds out who the player is, reports it once, and removes itself.</summary>
public abstract class BaseLogin : Component
{
    private const float LingerSeconds = 1;

    public Action<UserInfo>? OnLoginSuccess { get; set; }

    public Action<string>? OnLoginFail { get; set; }

    public abstract void Login();

    public abstract void Logout();

    protected void Succeed(UserInfo userInfo) => Report(OnLoginSuccess, userInfo);

    protected void Fail(string message) => Report(OnLoginFail, message);

    private void Report<T>(Action<T>? callback, T outcome)
    {
        // An answer that comes after the component is gone is dropped.
        if (this.IsLive())
        {
            callback?.Invoke(outcome);
            After(LingerSeconds, this.Detach);
        }
    }
}
