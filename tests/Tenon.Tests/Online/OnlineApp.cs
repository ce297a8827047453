using System.IO;
using Tenon.Desktop;

namespace Tenon.Tests;

/// <summary>The app as the desktop runs it, with a native side and a server, but with no window.</summary>
public sealed class OnlineApp : IDesktopShell, IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    public OnlineApp(string serverUrl = "", string settings = "{}", int highestLevel = 12, Action? profile = null)
    {
        SettingsFile file = SettingsFile.Parse(settings);
        App = TestApp.Start(seed: 1, highestLevel, profile, runtime =>
        {
            runtime.Provide(file.Game with { ServerUrl = serverUrl });
            DesktopNativeSide.Attach(runtime, file, this);
        });
        Run(3);
        Dialog.CloseAllDialogs();
        Run();
    }

    public TestApp App { get; }

    /// <summary>What was copied to the clipboard or opened in the browser.</summary>
    public List<string> HandedToDesktop { get; } = [];

    public string? Toast => TipController.Instance.Message;

    public string AnalyticsLog => File.ReadAllText(Path.Combine(App.DataFolder, "analytics.log"));

    /// <summary>Everything that the cloud save carries, in a form that can be compared.</summary>
    public string Progress => CloudDataManager.Instance.GetLastedLocalData().ConvertToJson().ToJsonString();

    /// <summary>A profile that is signed in already, as user 7.</summary>
    public static void SignedIn()
    {
        LoginHelper.SaveUserInfo(new UserInfo { Id = "7", AuthType = AuthType.Facebook });
        UserData.Instance.UserId = "7";
    }

    /// <summary>Steps the game. Its time stands still while a request is under way, so no test depends on the server's speed.</summary>
    public void Run(float seconds = 0.8f)
    {
        App.Runtime.MakeCurrent();
        for (int step = 0; step < seconds * RuntimeClock.StepsPerSecond; step++)
        {
            Assert.True(Runtime.Local<WebTransfers>().Wait(Patience));
            App.Step();
        }
    }

    /// <summary>Clicks each in turn, and lets what it starts play out.</summary>
    public void Click(params string[] names)
    {
        foreach (string name in names)
        {
            App.Click(name);
            Run();
        }
    }

    public void Open(Action showDialog)
    {
        App.Runtime.MakeCurrent();
        showDialog();
        Run();
    }

    public void Back()
    {
        App.PressKey(Key.Escape);
        Run();
    }

    public void Dispose() => App.Dispose();

    bool IDesktopShell.CopyText(string text) => Hand(text);

    bool IDesktopShell.OpenAddress(string address) => Hand(address);

    private bool Hand(string text)
    {
        HandedToDesktop.Add(text);
        return true;
    }
}
