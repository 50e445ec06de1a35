/*
 * Checks the texts that go with a selected part: its title and description, their translation, the
 * text size and the spoken name of a bone. A typical test opens a view, picks a part, presses info
 * and reads what is drawn. Title and Description find their texts by colour and by role, so they
 * depend on the order in which the page draws them.
 */
using System.Globalization;
using Osvira.App.Content;
using Osvira.App.Tests.Support;
using Osvira.Engine;

namespace Osvira.App.Tests.Viewer;

public class InfoTests : BoxBodyTest
{
    private string Title => User.Shown<TextCommand>().First(text => text.Layout.Runs[0].Color == Color.Yellow).Layout.Text;

    private TextLayout Description => User.Shown<TextCommand>().Last(text => text.Role == SkinRole.Label).Layout;

    /// <summary>
    /// Titles come from the description table, not from the part: side, ordinal and nerve range are
    /// dropped, and "pterigoid" is found as "pterygoid". A null system means that the part needs no
    /// extra load.
    /// </summary>
    [Theory]
    [InlineData(null, "Femur L", "Femur")]
    [InlineData(null, "1st Metatarsal L", "Metatarsal")]
    [InlineData("Muscular System", "Digastric L", "digastric")]
    [InlineData("Muscular System", "medial pterigoid L", "medial pterygoid")]
    [InlineData("Circulatory System", "anterior tibial artery L", "anterior tibial artery")]
    [InlineData("Nervous System", "Spinal nerves C4-C8 R", "spinal nerves")]
    public void A_part_is_described_from_the_table_of_its_system(string? system, string part, string title)
    {
        CultureInfo.CurrentCulture = new("tr-TR");
        Press("Skeleton", "layer");
        Tick(system is null ? [] : [system]);
        Back();
        Pick(part);
        Press("info");

        Assert.Equal(title, Title, ignoreCase: true);
        // No title in the rows ends in " l", so the fallback text must not appear for any of them.
        Assert.Equal(title.EndsWith(" l", StringComparison.Ordinal), Description.Text == "information is not available!");
    }

    [Theory]
    [InlineData("Ear", "vestibule", 417)]
    [InlineData("Female", "vestibule L", 377)]
    public void Each_vestibule_has_its_own_description(string tile, string part, int row)
    {
        Press(tile, "back");
        Pick(part);
        Press("info");
        // Only the last 60 characters are compared, which needs a description at least that long.
        Assert.EndsWith(Description.Text[^60..], new OrganData().deltails[row], StringComparison.Ordinal);
    }

    [Fact]
    public void A_translated_description_keeps_its_title_after_another_page()
    {
        Press("Skeleton", "english");
        Tick("Deutsch");
        Pick("Mandible");
        // The texts begin with the system, the group and the part, so index 2 is the translated
        // part name.
        string name = User.Texts[2];
        Assert.NotEqual("Mandible", name);
        Assert.DoesNotContain("skull", User.Texts);
        Assert.DoesNotContain("sound", User.Images);

        Press("search", "info");
        Assert.Equal(name, Title);
    }

    [Fact]
    public void The_text_zoom_is_bounded_and_kept()
    {
        Press("Skeleton", "info", "increasefont");
        Assert.Equal(38, Description.FontSize);
        // Nine presses must end on the lower bound, 16, and the restarted application must still
        // use it.
        Press([.. Enumerable.Repeat("decreasefont", 9)]);
        Restart();
        Press("Skeleton", "info");
        Assert.Equal(16, Description.FontSize);
    }

    [Fact]
    public void Only_a_selected_bone_can_be_heard()
    {
        Press("Skeleton");
        Pick("1st Metatarsal L");
        Press("sound");
        // The sound is found without the ordinal and the side: "1st Metatarsal L" plays
        // "metatarsal".
        Assert.Equal(["Audio/Bones/metatarsal"], Host.Sounds);
        Pick("eye L");
        Assert.DoesNotContain("sound", User.Images);
    }
}
