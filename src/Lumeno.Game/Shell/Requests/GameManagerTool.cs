using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Lumeno.Game.Shell;

/// <summary>
/// The client of the request server: the daily promotion banner, and the customer-service name with its rewards.
/// Requests run one at a time behind the loading circle, and one that fails leaves the game as it was.
/// </summary>
public sealed partial class GameManagerTool : Component
{
    private const int Success = 0;
    private const int NothingToGrant = 2402;

    private LoadingCircle loadingCircle = null!;
    private string? defaulturl;

    /// <summary>The client of the logo scene; a run that began elsewhere gets one on first use.</summary>
    public static GameManagerTool instance =>
        LumenoGame.Current.GameManagerTool ?? World.Current.Spawn(Template()).Get<GameManagerTool>();

    private string DefaultURL => defaulturl ??= LumenoGame.Current.Settings.RequestServer;

    private static string PackageName => LumenoGame.Current.Settings.PackageName;

    private IPreferences Store => World.Host.Preferences;

    public static Node Template() => Group("GameManagerTool", LoadingCircle.Template().At(y: -400)).With<GameManagerTool>();

    /// <summary>Asks for a customer-service name; <paramref name="action_"/> runs afterwards, whatever came of it.</summary>
    public void SendRequestCSName(Action action_) => Send(
        "csNameCreate", new RequestCsNameCreate(PackageName), Wire.Default.ResponseCsNameCreate, TakeCSName, action_);

    public void SendRequestCSReward() => Send(
        "csReward",
        new RequestCsReward(PackageName, Store.GetString(StoredKeys.CSName)),
        Wire.Default.ResponseCsReward,
        TakeRewards);

    protected override void OnCreate()
    {
        Node.KeepAcrossScenes();
        LumenoGame.Current.GameManagerTool = this;
        loadingCircle = Node.Get<LoadingCircle>("LoadingCircle");
    }

    protected override void OnFirstRun()
    {
        if (World.Host.Device.IsNetworkReachable)
            SendRequestConfig();
    }

    private Task<byte[]?> settingData(string command, byte[] jsonData) =>
        LumenoGame.Current.Services.Web.Post(DefaultURL + command, jsonData);

    /// <summary>An answer that is not a JSON object of the expected shape counts as a transport error.</summary>
    private static T? Parse<T>(byte[]? answer, JsonTypeInfo<T> shape)
        where T : ResponseObject
    {
        try
        {
            return answer is null ? null : JsonSerializer.Deserialize(answer, shape);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private void Send<T>(string command, object request, JsonTypeInfo<T> shape, Action<T> take, Action? finished = null)
        where T : ResponseObject
    {
        if (!loadingCircle.activeSelf)
            StartRoutine(Request());

        IEnumerator<Wait> Request()
        {
            startLoading();
            var answer = settingData(command, JsonSerializer.SerializeToUtf8Bytes(request, request.GetType(), Wire.Default));
            while (!answer.IsCompleted)
                yield return Wait.Frame;
            if (Parse(answer.Result, shape) is { } response)
                take(response);
            finished?.Invoke();
            endLoading();
        }
    }

    private void startLoading() => loadingCircle.SetActive(true);

    private void endLoading() => loadingCircle.SetActive(false);

    private void TakeCSName(ResponseCsNameCreate response)
    {
        if (response.result != Success || string.IsNullOrWhiteSpace(response.csName))
            return;
        Store.SetString(StoredKeys.CSName, response.csName);
        GameManager.Instance.ShowNotice(LM.GetMsg("id_get"));
    }

    private void TakeRewards(ResponseCsReward response)
    {
        var game = GameManager.Instance;
        if (response.result == NothingToGrant)
            game.ShowNotice(LM.GetMsg("no_message"));
        if (response.result != Success)
            return;

        foreach (var reward in response.rewards ?? [])
        {
            if (reward is { type: "coin", value: > 0 })
            {
                game.AddCoins(reward.value);
            }
            else if (reward is { type: "noads" })
            {
                Store.SetString(StoredKeys.NoAds, StoredText.Of(true));
                AdmobManager.Instance.CheckNoAds();
            }
        }

        game.mLobbyUI?.UpdateText();
        game.ShowNotice(LM.GetMsg("cs_complete"));
    }
}
