namespace Lumeno.Desktop.Storage;

/// <summary>
/// prefs.json and its spare copy. Each is replaced by renaming a finished file, so whenever a save stops, both are
/// whole, and either the old profile or the new one is loaded next.
/// </summary>
internal sealed class PreferencesFile(IFolder folder, TextWriter errors)
{
    public const string Name = "prefs.json", SpareName = "prefs.spare.json";
    private const string UnfinishedName = "prefs.new";
    private const int ReadAttempts = 3;

    private readonly Queue<string> damaged = [];

    /// <summary>Whether a damaged file is still waiting for a save to set it aside and replace it.</summary>
    public bool NeedsRepair => damaged.Count > 0;

    public Dictionary<string, object> Load() => Read(Name) ?? Read(SpareName) ?? [];

    /// <exception cref="IOException">The disk failed; the save can be tried again.</exception>
    public void Save(Dictionary<string, object> values)
    {
        // What could not be read may still be recovered by hand, so it is never overwritten.
        while (damaged.TryPeek(out var name))
        {
            SetAside(name);
            damaged.Dequeue();
        }

        var json = PreferencesJson.Format(values);
        foreach (var name in (ReadOnlySpan<string>)[Name, SpareName])
        {
            folder.Write(UnfinishedName, json);
            folder.Rename(UnfinishedName, name);
        }
    }

    private Dictionary<string, object>? Read(string name)
    {
        var problem = "is damaged";
        for (var attempt = 0; attempt < ReadAttempts; attempt++)
        {
            try
            {
                if (folder.Read(name) is not { } json)
                    return null;
                if (PreferencesJson.Parse(json) is { } values)
                    return values;
            }
            catch (Exception fault) when (DiskFolder.IsDiskFault(fault))
            {
                problem = $"cannot be read ({fault.Message})";
            }
        }

        errors.WriteLine($"Lumeno: {name} {problem}. It is set aside, and the last good copy is used if there is one.");
        damaged.Enqueue(name);
        return null;
    }

    private void SetAside(string name)
    {
        var number = 1;
        while (folder.Exists($"{name}.damaged-{number}"))
            number++;
        if (folder.Exists(name))
            folder.Rename(name, $"{name}.damaged-{number}");
    }
}
