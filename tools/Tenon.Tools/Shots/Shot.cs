namespace Tenon.Tools;

/// <summary>One screen, and the steps that bring it into a telling state.</summary>
/// <param name="Name">A group and a name, such as "home/settings".</param>
internal sealed record Shot(string Name, Action<Studio> Stage)
{
    public static IReadOnlyList<Shot> All { get; } =
    [
        .. HomeShots.All(), .. MapShots.All(), .. PlayShots.All(), .. ElementShots.All(), .. TutorialShots.All(), .. ResultShots.All(),
        .. HeroShots.All(), .. ChallengeShots.All(), .. OnlineShots.All(), .. EventShots.All(),
    ];

    /// <summary>A dialog over the home page, as a player who has reached the level sees it.</summary>
    public static Shot AtHome(string name, Action open, float seconds = 1.5f, int level = Studio.UsualLevel) => new(name, studio =>
    {
        studio.Home(level);
        open();
        studio.Run(seconds);
    });

    /// <summary>A dialog that is opened by its template, as the switched-off ones have to be.</summary>
    public static Shot Of<TDialog>(string name) => AtHome(name, () => DialogUtil.ShowDialog(typeof(TDialog).Name));

    /// <inheritdoc cref="Of{TDialog}(string)"/>
    public static Shot Of<TDialog, TContext>(string name, Func<TContext> context, float seconds = 1.5f)
        where TDialog : Dialog<TContext>
        where TContext : DialogContext =>
        AtHome(name, () => DialogUtil.ShowDialogWithContext(typeof(TDialog).Name, context()), seconds);
}
