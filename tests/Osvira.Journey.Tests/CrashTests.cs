using System.Diagnostics;
using System.Globalization;

namespace Osvira.Journey.Tests;

public class CrashTests : RealBodyTest
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>
    /// The program is killed as it makes its nth rename, whichever file that is for: the preferences first, and then
    /// those of two saves. It is traced to find the moment, which a kill from outside would hit only by chance.
    /// </summary>
    [Fact]
    public void After_a_kill_at_any_rename_of_a_save_the_slot_list_and_the_slot_files_agree_and_no_draft_is_left()
    {
        for (int rename = 1; rename <= 7; rename++)
        {
            Directory.CreateDirectory(Host.DataFolder);
            Directory.Delete(Host.DataFolder, recursive: true);
            using (var saver = Process.Start(new ProcessStartInfo("strace",
                [
                    "-f", "-qq", "-o", "/dev/null", "-e", "trace=/^rename", "-e", $"inject=/^rename:signal=KILL:when={rename}",
                    "dotnet", typeof(ViewSaver).Assembly.Location, ViewSaver.Option, Host.DataFolder, .. Host.AssetFolders,
                ])
            { RedirectStandardError = true })!)
            {
                Assert.True(saver.WaitForExit(Patience), "The program that saves does not end.");
                Assert.True(saver.ExitCode != 0, $"The program was not killed at rename {rename}: {saver.StandardError.ReadToEnd()}");
            }

            Restart();
            Assert.Empty(Directory.GetFiles(Host.DataFolder).Select(Path.GetFileName).Except(["index.dat", "Slot2", Preferences.FileName]));
            string name = File.Exists(DataPath("index.dat")) ? File.ReadAllLines(DataPath("index.dat"))[ViewSaver.Slot] : "empty2";
            string? cameraTurn = File.Exists(DataPath("Slot2")) ? File.ReadAllLines(DataPath("Slot2"))[2] : null;
            Assert.Equal(name, cameraTurn is null ? "empty2" : ViewSaver.NameOf(int.Parse(cameraTurn, CultureInfo.InvariantCulture)));

            Press("Skeleton", "option", name, "Load");
            Assert.All(Host.Lines, line => Assert.Matches("^(Finished writing|Removed) ", line));
            Assert.Equal(float.Parse(cameraTurn ?? "0", CultureInfo.InvariantCulture), Camera.Angles.Y);
        }
    }
}
