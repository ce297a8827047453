/*
 * Renders each recipe to a wave file named after it, in the Sounds/Effect folder of the library; a
 * file of the same name is overwritten, but one whose recipe is gone stays behind.
 */
using System.CommandLine;
using System.IO;

namespace Tenon.Tools;

internal sealed class SoundsCommand : IToolCommand
{
    public Command Build()
    {
        var command = new Command("sounds", "Synthesise every sound into the resources.");
        command.SetAction(_ => WriteAll(Path.Combine(TestApp.Library.Folder, "Sounds", "Effect")));
        return command;
    }

    private static void WriteAll(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var (name, take) in Recipes.All())
        {
            File.WriteAllBytes(Path.Combine(folder, name + ".wav"), take.ToWave());
        }

        Console.WriteLine($"The sounds are in {folder}.");
    }
}
