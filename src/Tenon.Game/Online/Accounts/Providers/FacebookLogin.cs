/*
 * Leads a login from starting the SDK through the permission prompt to a profile request, and
 * turns the profile into a UserInfo. Login and Logout both pass through WithSdk, which finds the
 * SDK, initialises it if need be, and runs either the given step or the fallback. A login ends in
 * the base class's Succeed or Fail, while a logout reports nothing.
 */
namespace Tenon.Game;

/// <summary>Logs in with the social network and reads the player's profile. Nothing about the player goes to the log.</summary>
public sealed class FacebookLogin : BaseLogin
{
    private const string ProfileQuery = "/me?fields=id,first_name,last_name,name,email,picture";

    /// <summary>
    /// Despite the name nothing is shared; each call makes a new component for the host.
    /// </summary>
    public static FacebookLogin Instance(Node host) => host.Attach(new FacebookLogin());

    public override void Login() => WithSdk(LogIn, () => LogAndFail("Failed to Initialize the Facebook SDK"));

    public override void Logout() => WithSdk(sdk => sdk.LogOut(), onUnavailable: null);

    private static void WithSdk(Action<ISocialSdk> use, Action? onUnavailable)
    {
        ISocialSdk? sdk = Runtime.Find<ISocialSdk>();
        // A missing SDK takes the else branch too, and Proceed then calls onUnavailable.
        if (sdk is { IsInitialized: false })
        {
            // Game time stands still while the network's own screens cover the game.
            sdk.Init(Proceed, isGameShown => Clock.Scale = isGameShown ? 1 : 0);
        }
        else
        {
            Proceed();
        }

        void Proceed()
        {
            if (sdk is { IsInitialized: true })
            {
                sdk.ActivateApp();
                use(sdk);
            }
            else
            {
                onUnavailable?.Invoke();
            }
        }
    }

    private void LogIn(ISocialSdk sdk)
    {
        if (sdk.IsInitialized)
        {
            sdk.LogInWithReadPermissions(["public_profile", "email"], result => OnLoginAnswer(sdk, result));
        }
        else
        {
            LogAndFail("Facebook SDK is not inited yet!");
        }
    }

    private void OnLoginAnswer(ISocialSdk sdk, SocialLoginResult result)
    {
        // The user id decides, not the result: if the SDK has one, the login goes on, and the
        // result is read only when it has none.
        if (sdk.UserId is { } userId)
        {
            sdk.GraphGet(ProfileQuery, profile => OnProfileAnswer(userId, profile));
            return;
        }

        LogAndFail(result.Error);
        Reg.PlatformAPI.PrintLog(
            $"FacebookLogin AuthCallback fail error:{result.Error} RawResult:{result.RawResult} Cancelled:{result.Cancelled}");
    }

    private void OnProfileAnswer(string userId, IReadOnlyDictionary<string, string>? profile)
    {
        if (profile is null)
        {
            Fail("No IResult!");
            return;
        }

        GameSettings settings = GameSettings.Current;
        // A trailing slash on GraphUrl is trimmed, so id 42 gives the base address plus
        // "/42/picture?type=large", and an empty GraphUrl gives no picture. A profile with id 42
        // but no email gets 42@ followed by the fallback domain.
        Succeed(new UserInfo
        {
            Name = profile.GetValueOrDefault("name", ""),
            FirstName = profile.GetValueOrDefault("first_name", ""),
            LastName = profile.GetValueOrDefault("last_name", ""),
            ThirdPartyUserId = userId,
            Picture = settings.GraphUrl == "" ? "" : $"{settings.GraphUrl.TrimEnd('/')}/{Uri.EscapeDataString(userId)}/picture?type=large",
            AuthType = AuthType.Facebook,
            Email = profile.GetValueOrDefault("email") ?? $"{profile.GetValueOrDefault("id")}@{settings.FallbackMailDomain}",
        });
    }

    private void LogAndFail(string message)
    {
        Log.Info(message);
        Fail(message);
    }
}
