namespace Osvira.Journey.Tests;

public class DamageTests : RealBodyTest
{
    private const string Neck = "Muscle/neck.glb";

    [Theory]
    [InlineData("Slot0")]
    [InlineData("index.dat")]
    [InlineData(Preferences.FileName)]
    public void A_cut_or_garbled_data_file_is_named_in_the_log_and_harms_no_other_slot(string file)
    {
        Press("Skeleton", "option", "empty0", "Save");
        User.Drag(new(300, 900), new(90, 0));
        Press("empty1", "Save", "Load");
        string[] otherView = View;

        foreach (byte[] damaged in Damaged(File.ReadAllBytes(DataPath(file))))
        {
            File.WriteAllBytes(DataPath(file), damaged);
            Restart();
            Press("Skeleton", "option");
            LoadSlot(0);
            LoadSlot(1);

            Assert.Contains(DataPath(file), Assert.Single(Host.Lines));
            Assert.Equal(otherView, View);
        }
    }

    [Fact]
    public void Without_a_writable_data_folder_each_save_says_so_and_the_rest_works()
    {
        // Permissions would not stop an administrator.
        File.WriteAllText(Host.DataFolder, "in the folder's place");
        Restart();
        Press("EN", "german", "Skelett", "option", "empty0", new LangData().savenames[3], "closewide");
        TapOn("Femur L");

        Assert.Equal("Femur L", Viewer.SelectedObject?.Name);
        Assert.Equal(
            Array.ConvertAll([Preferences.FileName, "Slot0"], file => $"Cannot write {DataPath(file)}"),
            Host.Lines.Select(line => line.Split(": ")[0]).Distinct());
    }

    [Fact]
    public void A_cut_garbled_or_circular_model_is_named_in_the_log_and_the_rest_works()
    {
        byte[] whole = File.ReadAllBytes(Path.Combine(ModelFolder, Neck));
        byte[] circular = [.. whole];
        // The root becomes its own first child.
        var firstChild = "\"children\":["u8;
        circular[whole.IndexOf(firstChild) + firstChild.Length] = (byte)'0';

        ReplaceAsset(Neck, "");
        foreach (byte[] damaged in Damaged(whole).Append(circular))
        {
            File.WriteAllBytes(Path.Combine(Host.AssetFolders[0], Neck), damaged);
            Restart();
            Press("Muscles", "closewide");
            TapOn("Deltoid L");

            Assert.Contains(Neck, Assert.Single(Host.Lines));
            Assert.Contains("Deltoid L", User.Texts);
        }
    }

    [Fact]
    public void With_every_model_missing_each_is_named_in_the_log_and_the_pages_still_work()
    {
        Host.AssetFolders = [];
        Press("Skeleton", "layer");
        TickEverySystem();
        Search("stomach");
        Press("go to", "quiz", "Muscular", "neck", "START", "Done", "Leave", "exit");

        Assert.True(AtHome);
        Assert.All(
            BodySystem.Loadable.SelectMany(system => system.Models(true)),
            model => Assert.Contains(Host.Lines, line => line.Contains($"Cannot load the model {model.File}.glb")));
    }

    /// <summary>The file cut near its start, middle and end, and with noise throughout and at its start.</summary>
    private static IEnumerable<byte[]> Damaged(byte[] whole)
    {
        byte[] noise = new byte[whole.Length];
        new Random(1).NextBytes(noise);
        int nearEnd = Math.Max(1, whole.Length - 12);
        return [whole[..3], whole[..(whole.Length / 2)], whole[..nearEnd], noise, [.. noise[..8], .. whole[8..]]];
    }

    /// <summary>By its place in the list, since its name may be lost.</summary>
    private void LoadSlot(int slot)
    {
        var firstRow = User.Shown<PanelCommand>().First(panel => panel.Role == SkinRole.Button && panel.Tint != Color.White);
        User.Tap(User.PointOn(firstRow) - slot * firstRow.Bounds.Height * Vector2.UnitY);
        Press("Load");
    }
}
