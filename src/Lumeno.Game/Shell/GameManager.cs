namespace Lumeno.Game.Shell;

/// <summary>
/// The centre of a run: tables, profile, scene flow, focus stack, and the stage being played. It is created on first
/// use and survives every scene. Each of its concerns has a file in that concern's folder.
/// </summary>
public sealed partial class GameManager : Component
{
    public static GameManager Instance => sInstance ?? Create();

    private static GameManager? sInstance
    {
        get => LumenoGame.Current.GameManager;
        set => LumenoGame.Current.GameManager = value;
    }

    private static PlatformServices Services => LumenoGame.Current.Services;

    private static BuildSettings Settings => LumenoGame.Current.Settings;

    public void OnApplicationEnd() => World.Host.Device.Quit();

    protected override void OnCreate()
    {
        Node.KeepAcrossScenes();
        sInstance = this;
        Init();
    }

    protected override void OnFirstRun() => isAutoLogin = EncryptedPlayerPrefs.GetBool(StoredKeys.AutoLogin);

    private static GameManager Create()
    {
        var sInstanceObject = World.Current.Spawn(Group("GameManager Instance"));
        return sInstanceObject.Add<GameManager>();
    }

    private void Init()
    {
        TakeDeviceLanguage();
        StartRoutine(LoadData());
        LoadProfile();
    }
}
