using System.Collections.Concurrent;

namespace Tenon.Tools;

/// <summary>Stages shots, and notes what is wrong with them.</summary>
/// <param name="languages">Every shot is staged once in each.</param>
/// <param name="onPicture">Hears of every picture by its name, on any thread, while the app stands still for it.</param>
internal sealed class Tour(IEnumerable<string> languages, Action<string, TestApp>? onPicture = null)
{
    /// <summary>In canvas units: 11 pixels in a window 960 high.</summary>
    private const float SmallestReadableSize = 22;

    private const string InstanceEnding = "(Clone)";

    private readonly ConcurrentQueue<string> dialogsSeen = [];

    public SortedSet<string> Problems { get; } = new(StringComparer.Ordinal);

    /// <summary>The registered dialogs that no picture so far has shown.</summary>
    public IEnumerable<string> DialogsWithoutShot => TestApp.Library.Templates
        .Where(template => template.Path.StartsWith(DialogUtil.Folder, StringComparison.Ordinal))
        .Select(template => template.Name)
        .Except(dialogsSeen)
        .Select(name => $"The dialog {name} has no shot.");

    public void Take(IEnumerable<Shot> shots)
    {
        var takes = languages.SelectMany(language => shots.Select(shot => (Shot: shot, Language: language))).ToList();
        Problems.UnionWith(Batch.Run("Shots", takes, take => Take(take.Shot, take.Language)).SelectMany(found => found));
    }

    private static IEnumerable<string> BadLabels(string language) =>
        from label in Scenes.FindAll<Label>()
        where label.Text != "" && (!label.Fits || label.FittedFontSize < Math.Min(SmallestReadableSize, label.FontSize))
        select $"In '{language}', \"{label.Text}\" {(label.Fits ? "is too small to read" : "spills out of its box")}.";

    private List<string> Take(Shot shot, string language)
    {
        var found = new List<string>();
        using var studio = new Studio(language, (app, ending) =>
        {
            Scenes.FindAll<Dialog>().ForEach(dialog => dialogsSeen.Enqueue(dialog.Node.Name.Replace(InstanceEnding, "")));
            found.AddRange(BadLabels(language));
            onPicture?.Invoke(shot.Name + ending, app);
        });
        try
        {
            shot.Stage(studio);
            if (!studio.HasPosed)
            {
                studio.Pose();
            }

            found.AddRange(studio.App.Runtime.MissingResources.Select(missing => $"The game asks for the missing {missing}."));
        }
        catch (Exception error)
        {
            found.Add($"{shot.Name} could not be staged: {error.Message}");
        }

        return found;
    }
}
