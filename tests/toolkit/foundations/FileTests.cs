/*
 * Covers CSV parsing, JSON files, folder copies and assets that load their resources on demand.
 * The file tests work mostly in the data folder of a Device that is disposed at the end. The asset
 * test uses the nested Skin class, whose attributed fields tell the base class which resource
 * belongs in which field.
 */
using Quarnel.DataAssetSuite;
using Quarnel.Extensions;
using Quarnel.Programming.IO;

namespace PlanetPeel.Tests;

public class FileTests
{
    /// <summary>
    /// Rows are joined by "/" and cells by "|". The first row has two cells in the second and third
    /// cases, so the surplus 3 is cut, and the blank line and the lone 1 are padded. Blanks are
    /// trimmed around the whole text but kept around inner separators.
    /// </summary>
    [Theory]
    [InlineData("a;b;c\r\n1;2;3\r\n", "a|b|c/1|2|3")]
    [InlineData("a;b\n1;2;3", "a|b/1|2")]
    [InlineData("a;b\n\n1", "a|b/|/1|")]
    [InlineData(" x ; y ", "x | y")]
    [InlineData(" \n\n", "")]
    public void The_first_line_sets_the_width_of_a_table(string text, string cells) => Assert.Equal(
        cells, string.Join("/", CSVParser.RawParseCSVString(text).Select(row => string.Join("|", row.AsEnumerable()))));

    [Fact]
    public void Cells_are_found_by_their_headers()
    {
        var table = new TextAsset("name;score;luck\nann;5;50%\nbob;7;0.25");
        var columns = CSVParser.ParseCSVFileWithColumnHeaders(table);
        // The header line is not counted, so row 1 is bob.
        Assert.Equal((2, 7), (columns.LineCount, columns[1, "score"].IntValue));
        Assert.Equal(["ann", "bob"], columns.GetColumn("name").Select(cell => cell.StringValue));
        // The line's name is not counted as a column here: for bob, column 0 is 7 and column 1 is
        // 0.25.
        Assert.Equal(0.25f, CSVParser.ParseCSVFileWithLineHeaders(table)["bob", 1].FloatValue);
        Assert.Equal(0.5m, CSVParser.ParseCSVFileWithLineAndColumnHeaders(table)["ann", "luck"].DecimalValue);
        // A line header serves as a key, so a second "a" is refused.
        Assert.Throws<ArgumentException>(() => CSVParser.ParseCSVFileWithLineHeaders(new("a;1\na;2")));
    }

    [Fact]
    public void Json_is_written_into_a_new_folder_or_under_a_bare_name()
    {
        using var device = new Device();
        // The second path has no folder part, so there is no folder to create. A new Guid keeps
        // its name from clashing with an existing file.
        foreach (string path in new[] { Path.Combine(device.DataFolder, "new", "spot.json"), $"{Guid.NewGuid()}.json" })
        {
            JSONUtils.Serialize(new Vector2(1.5f, -2), path, prettyPrint: true);
            var read = JSONUtils.ParseFile<Vector2>(path);
            File.Delete(path);
            Assert.Equal(new(1.5f, -2), read);
        }
    }

    [Fact]
    public void A_folder_is_not_copied_into_itself()
    {
        using var device = new Device();
        var source = Directory.CreateDirectory(Path.Combine(device.DataFolder, "art"));
        File.WriteAllText(Path.Combine(source.FullName, "rock.meta"), "guid: 12ab");

        Assert.ThrowsAny<Exception>(() => source.Copy(Path.Combine(source.FullName, "inner")));
        // The refusal has to come before the target is created, or an empty "inner" would be left
        // behind.
        Assert.Empty(source.GetDirectories());
        source.Copy(source.FullName + "-copy", generateNewGUIDS: true);
        Assert.Matches("^guid: [0-9a-f]{32}$", File.ReadAllText(Path.Combine(source.FullName + "-copy", "rock.meta")));
    }

    /// <summary>
    /// The dot in "Skins.old" belongs to a folder and is not cut as an extension. A path without a
    /// Resources folder comes back whole, extension included.
    /// </summary>
    [Theory]
    [InlineData("Assets/Game/Resources/Skins/red.asset", "Skins/red")]
    [InlineData("Assets/v1.2/Resources/Skins.old/red", "Skins.old/red")]
    [InlineData("Assets/red.asset", "Assets/red.asset")]
    public void Asset_paths_become_resource_names(string path, string name) =>
        Assert.Equal(name, DataAssetExtended.AssetToResourcePath(path));

    [Fact]
    public void An_asset_holds_its_resources_only_between_load_and_unload() => Stage.Run(stage =>
    {
        Resources.Register("Icon", () => new Sprite(new(1, 1)));
        Resources.Register("Model", () => new Template(() => new()));
        var skin = new Skin();

        skin.Load(nameof(skin.Icon));
        Assert.True(skin is { Icon: not null, Model: null });
        skin.Load(async: true);
        // The asynchronous load has only been started, so Model stays empty until the stage steps.
        // Icon is unloaded meanwhile and must not come back with it.
        Assert.Null(skin.Model);
        skin.Unload(nameof(skin.Icon));
        stage.Step();
        Assert.True(skin is { Icon: null, Model: not null });
    });

    public sealed class Skin : DataAssetExtended
    {
        public Sprite? Icon;
        public Template? Model;

        /// <summary>
        /// The attribute names the field to fill, and the info carries the name under which the
        /// test registers the resource.
        /// </summary>
        [LoadOnDemand(nameof(Icon))]
        internal readonly LoadOnDemandInfo icon = new("", "Icon");

        [LoadOnDemand(nameof(Model))]
        internal readonly LoadOnDemandInfo model = new("", "Model");
    }
}
