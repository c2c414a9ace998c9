namespace Lumeno.Game.Screens;

/// <summary>The panel depths of the whole game, back to front.</summary>
public static class Layer
{
    /// <summary>A screen's own panel. Its further panels lie between this and <see cref="Dimming"/>.</summary>
    public const int Screen = 1;

    /// <summary>Pooled effects, over the board.</summary>
    public const int Effects = 100;

    public const int Dimming = 200;

    /// <summary>The parts of a screen that stay bright over the dimming: the mission panel and the tutorial.</summary>
    public const int OverDimming = 210;

    /// <summary>Pooled effects while they play on the tutorial's board.</summary>
    public const int TutorialEffects = 250;

    /// <summary>The first popup; each further one is lifted above the last.</summary>
    public const int Popup = 300;

    public const int Banner = 600;

    public const int Spinner = 700;

    /// <summary>The fade of scene changes.</summary>
    public const int Cover = 800;

    /// <summary>What the platform lays over the whole game: full-screen advertisements and its own views.</summary>
    public const int Platform = 900;

    public const int Debug = 1000;
}
