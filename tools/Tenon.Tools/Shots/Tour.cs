using System.Collections.Concurrent;

namespace Tenon.Tools;

/// <summary>Stages shots one after another in one language, and notes what is wrong with them.</summary>
/// <param name="onPicture">Hears of every picture by its name, while the app stands still for it.</param>
internal sealed class Tour(string language, Action<string, TestApp>? onPicture = null)
{
    /// <summary>In canvas units: about 11 pixels in a window 960 high.</summary>
    private const float SmallestReadableSize = 22;

    private const string InstanceEnding = "(Clone)";

    private readonly ConcurrentQueue<string> problems = [];
    private readonly ConcurrentQueue<string> dialogsSeen = [];

    public IEnumerable<string> Problems => problems.Distinct().Order(StringComparer.Ordinal);

    /// <summary>The registered dialogs that no picture so far has shown.</summary>
    public IEnumerable<string> DialogsWithoutShot => TestApp.Library.Templates
        .Where(template => template.Path.StartsWith(DialogUtil.Folder, StringComparison.Ordinal))
        .Select(template => template.Name)
        .Except(dialogsSeen)
        .Select(name => $"The dialog {name} has no shot.");

    /// <summary>May be called from several threads at once.</summary>
    public void Take(Shot shot)
    {
        using var studio = new Studio(language, (posed, ending) => Inspect(shot.Name + ending, posed.App));
        try
        {
            shot.Stage(studio);
            if (!studio.HasPosed)
            {
                studio.Pose();
            }

            foreach (string missing in studio.App.Runtime.MissingResources)
            {
                problems.Enqueue($"The game asks for {missing}, which is missing.");
            }
        }
        catch (Exception error)
        {
            problems.Enqueue($"{shot.Name} could not be staged in '{language}': {error.Message}");
        }
    }

    private void Inspect(string picture, TestApp app)
    {
        Scenes.FindAll<Dialog>().ForEach(dialog => dialogsSeen.Enqueue(dialog.Node.Name.Replace(InstanceEnding, "")));
        foreach (var label in Scenes.FindAll<Label>().Where(label => label.Text != ""))
        {
            if (!label.Fits)
            {
                problems.Enqueue($"In '{language}', \"{label.Text}\" spills out of its box in {label.Node.Root.Name}.");
            }
            else if (label.FittedFontSize < Math.Min(SmallestReadableSize, label.FontSize))
            {
                problems.Enqueue($"In '{language}', \"{label.Text}\" shrinks to {label.FittedFontSize:0} in {label.Node.Root.Name}.");
            }
        }

        onPicture?.Invoke(picture, app);
    }
}
