using System.Globalization;

namespace Lumeno.Game.Shell;

/// <summary>Sends app events. It lives with its scene, but sending needs nothing of it and works for the whole run.</summary>
public sealed class FacebookManager : Component
{
    /// <summary>The first manager that ran.</summary>
    public static FacebookManager? Instance => instance;

    /// <summary>The day of the very first run; empty until a manager has run.</summary>
    public static string firstinstall => LumenoGame.Current.FirstInstall;

    private static FacebookManager? instance
    {
        get => LumenoGame.Current.FacebookManager;
        set => LumenoGame.Current.FacebookManager = value;
    }

    private static IAppEvents Events => LumenoGame.Current.Services.AppEvents;

    private static string Today => World.Current.Now.ToString("yyyyMMdd", CultureInfo.InvariantCulture);

    /// <summary>Sends an event with the two dates and its options, texts or integers, as "option1" and onwards.</summary>
    public static void Log(string appEvent, params ReadOnlySpan<object> options)
    {
        var parameters = new Dictionary<string, object> { ["install_date"] = firstinstall, ["log_date"] = Today };
        for (var i = 0; i < options.Length; i++)
            parameters[$"option{i + 1}"] = options[i];
        SetLog(appEvent, parameters);
    }

    public static void SetLog(string appevent_, IReadOnlyDictionary<string, object>? params_)
    {
        if (params_ is { Count: > 0 })
            Events.Log(appevent_, params_);
    }

    protected override void OnFirstRun()
    {
        var store = World.Host.Preferences;
        if (!store.HasKey(StoredKeys.FirstInstall))
            store.SetString(StoredKeys.FirstInstall, Today);
        LumenoGame.Current.FirstInstall = store.GetString(StoredKeys.FirstInstall, "none");
        instance ??= this;
        WhenInitialized(() =>
        {
            Events.ActivateApp();
            Log("i_scene_title", "success");
        });
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused)
            WhenInitialized(Events.ActivateApp);
    }

    private static void WhenInitialized(Action action)
    {
        if (Events.IsInitialized)
            action();
        else
            Events.Initialize(LumenoGame.Current.Settings.Analytics.AppEventsId, action);
    }
}
