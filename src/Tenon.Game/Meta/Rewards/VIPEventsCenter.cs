namespace Tenon.Game;

/// <summary>The notices that refresh, show or hide the home page's daily reward entry.</summary>
public static class VIPEventsCenter
{
    public static Signal UpdateVIPEntryStatus => Runtime.Local<Notices>().Update;

    public static Signal ShowVIPEntry => Runtime.Local<Notices>().Show;

    public static Signal HideVIPEntry => Runtime.Local<Notices>().Hide;

    private sealed class Notices
    {
        public readonly Signal Update = new();
        public readonly Signal Show = new();
        public readonly Signal Hide = new();
    }
}
