/*
 * Checks that stages are generated the same way each time, that the shipped tables agree with the
 * hand-made drawings, and that a fault in a drawing is reported with its line. The generate verb
 * runs on the real sources and writes to a temporary folder, from which the tables are read back.
 */
using Lumeno.Playtest.Cli;
using Lumeno.Playtest.Generating;
using Lumeno.Playtest.Tables;

namespace Lumeno.Tests.Playtest;

public sealed class GenerateVerbTests : IDisposable
{
    /// <summary>
    /// Found from the directory of the test binaries by going up four levels, so a change in the
    /// depth of the build output breaks it.
    /// </summary>
    private static readonly string Sources = Path.Combine(AppContext.BaseDirectory, "../../../..", Stock.SourcePath);

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_stage_comes_out_the_same_alone_or_among_others_and_leaves_them_alone()
    {
        var together = Generate("5,102");

        Assert.Equal(2, together.Length);
        // Both runs write to the same folder. The second names only stage 102, so equal results
        // show that 102 comes out the same alone and that the map of stage 5 is still there,
        // unchanged.
        Assert.Equal(together, Generate("102"));

        string[] Generate(string stages)
        {
            var (status, _, _) = Tool.Run("generate", "--stages", stages, "--sources", Sources, "--out", folder.Root);
            Assert.Equal(Verb.Success, status);
            return [.. TableFolder.Read(folder.Root).Maps.Values.Select(map => map.RowText() + map.CellFileText())];
        }
    }

    [Fact]
    public void The_shipped_tables_hold_the_hand_made_boards_as_they_are_drawn()
    {
        var shipped = TableFolder.Shipped();

        Assert.All(new Stock(Sources).ByHand.Values.SelectMany(stage => stage.Design.Build(stage.Number).Maps), map =>
            Assert.Equal(shipped.Maps[map.Name].CellFileText(), map.CellFileText()));
    }

    [Theory]
    [InlineData("goals slates 5", "o o o o o o o o o", "line 2: \"slates 5\" is not a goal")]
    [InlineData("goals slates", "o o o o o o o o", "line 6: the row has 8 cells and needs 9")]
    [InlineData("goals slates", "o o o o c o o o o", "line 6: \"c\" means nothing in floor")]
    [InlineData("moves 20", "o o o o o o o o o", "line 1: a stage needs one to three goals")]
    public void A_fault_in_a_drawing_is_named_with_its_line(string setting, string row, string fault)
    {
        folder.Write("own.txt", $"stage 1\n{setting}\ncolours red yellow green blue\n\nfloor\n{row}\n");

        var error = Assert.Throws<InvalidDataException>(() => HandMade.ReadFile(folder["own.txt"]));

        Assert.Contains($"own.txt, {fault}", error.Message);
    }
}
