namespace Lumeno.Game;

/// <summary>One run of Lumeno, and the home of everything that the static accessors hand out.</summary>
public sealed class LumenoGame : IGame
{
    private LumenoGame(PlatformServices services, BuildSettings settings) => (Services, Settings) = (services, settings);

    public static LumenoGame Current => (LumenoGame)World.Current.Game;

    public Catalog Catalog { get; } = Prefabs.CreateCatalog();

    public PlatformServices Services { get; }

    public BuildSettings Settings { get; }

    public PushRewardInbox PushRewardInbox { get; } = new();

    internal GameManager? GameManager { get; set; }

    internal SoundManager? SoundManager { get; set; }

    internal EffectManager? EffectManager { get; set; }

    internal AdmobManager? AdmobManager { get; set; }

    internal GameManagerTool? GameManagerTool { get; set; }

    internal FacebookManager? FacebookManager { get; set; }

    internal string FirstInstall { get; set; } = "";

    internal bool IsBackKeyEnabled { get; set; } = true;

    internal bool bAppQuit { get; set; }

    /// <summary>Creates a world that stands on the logo scene, before its first frame.</summary>
    public static World Start(Host host, PlatformServices services, int seed, BuildSettings? settings = null)
    {
        var world = new World(new LumenoGame(services, settings ?? BuildSettings.Shipped), host, seed);
        world.Scenes.Open(SceneNames.Logo);
        return world;
    }
}
