using Lumeno.Engine.Headless;

namespace Lumeno.Desktop.Storage;

/// <summary>
/// Preferences in memory that reach the disk a whole frame at a time, without the frame waiting for it.
/// </summary>
internal sealed class StoredPreferences : MemoryPreferences, IDisposable
{
    private readonly BackgroundSaver saver;
    private bool hasChanged;

    public StoredPreferences(IFolder folder, TextWriter errors)
    {
        var file = new PreferencesFile(folder, errors);
        foreach (var (key, value) in file.Load())
            Values[key] = value;
        hasChanged = file.NeedsRepair;
        saver = new BackgroundSaver(file, errors);
    }

    public override void SetInt(string key, int value)
    {
        if (Values.GetValueOrDefault(key) as int? == value)
            return;
        base.SetInt(key, value);
        hasChanged = true;
    }

    public override void SetString(string key, string value)
    {
        hasChanged |= Values.GetValueOrDefault(key) as string != value;
        base.SetString(key, value);
    }

    public override void Commit()
    {
        if (hasChanged)
            saver.Save(new Dictionary<string, object>(Values));
        hasChanged = false;
    }

    /// <summary>Waits until what was committed is saved, or has failed once more.</summary>
    public void Dispose() => saver.Dispose();
}
