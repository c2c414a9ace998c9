namespace Lumeno.Playtest.Tables;

/// <summary>Serves the plain files of a table folder as if they had been baked.</summary>
internal sealed class PlainTables(TableFolder folder) : TableOverlay(GameSetup.Content)
{
    public override byte[]? Bytes(string path) =>
        folder.FileOf(path) is var file && File.Exists(file) ? Encrypt(File.ReadAllText(file)) : null;
}
