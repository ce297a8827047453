/*
 * Saves build info with the current local time, offset included, into the library folder, while a
 * bare test app is up that is disposed as soon as the save ends.
 */
using System.CommandLine;

namespace Tenon.Tools;

/// <summary>Writes the build's date into the resources, for testers' reports.</summary>
public sealed class StampCommand : IToolCommand
{
    public Command Build()
    {
        var command = new Command("stamp", "Stamp the resources with the time of this build, which testers see beside the version.");
        command.SetAction(_ =>
        {
            using var app = TestApp.Bare();
            BuildInfoUtil.CreateAndSaveBuildInfo(TestApp.Library.Folder, DateTimeOffset.Now);
        });
        return command;
    }
}
