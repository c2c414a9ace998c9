namespace Lumeno.Game.Shell;

/// <summary>
/// The base of every screen and popup. Only the container on top of the focus stack takes clicks and the back key;
/// presses and drags reach their container whatever has the focus.
/// </summary>
public abstract partial class UIContainer : Component
{
    // Screens lie at or below this depth, and a popup over a screen keeps the depth of its template.
    private const int DeepestScreen = 10;

    private CloseCallback? mCloseCallback;

    public delegate void CloseCallback();

    /// <summary>Shared by all containers, and off during fades and while a popup leaves.</summary>
    public static bool mbEnableBackKey
    {
        get => LumenoGame.Current.IsBackKeyEnabled;
        set => LumenoGame.Current.IsBackKeyEnabled = value;
    }

    /// <summary>Opens and closes a container that has no animator.</summary>
    public Tweener? mTween { get; set; }

    /// <summary>The container's own dimming.</summary>
    public Node? fade { get; set; }

    /// <summary>A close is under way.</summary>
    public bool mbClose { get; private set; }

    protected static GameManager Game => GameManager.Instance;

    public virtual void ChangeLanguage() { }

    /// <summary>Readies a popup, before its opener pushes it: dims what lies behind it and lifts it above that.</summary>
    public void ShowInit(float fadeDeep, bool bTransform)
    {
        mbClose = false;
        if (fadeDeep != 0)
            Game.PopupFadeOn();
        if (!bTransform)
            return;

        Node.SetParent(Game.mPopupRoot!);
        (Node.LocalPosition, Node.LocalScale) = (Vector2.Zero, Vector2.One);
        if (Game.PeekUIFocus()?.TryGet<Panel>() is not { Depth: > DeepestScreen } below)
            return;
        fade?.Get<Panel>().Depth = below.Depth + 3;
        Node.Get<Panel>().Depth = below.Depth + 5;
    }

    /// <summary>
    /// Closes the container, once. With an animator the callback runs at once and the animation plays on while the
    /// popup is removed; with a tweener it runs when that has played back.
    /// </summary>
    public void Close(CloseCallback callback)
    {
        var animator = Node.TryGet<Animator>();
        if (animator is not null)
        {
            animator.Play("Close");
            SoundManager.Play(eSoundType.ClosePopup);
        }

        if (mbClose)
            return;
        mbClose = true;
        mCloseCallback = callback;
        if (animator is not null)
            mbEnableBackKey = false;
        if (animator is null && mTween is not null)
            mTween.PlayReverse();
        else
            callback();
    }

    protected override void OnCreate()
    {
        if (mTween is not null)
        {
            Node.TryFind("BackSprite")?.TryGet<Sprite>()?.Size = new Vector2(1500, 2600);
            mTween.Finished = ClosePopUI;
            mTween.PlayForward();
        }

        ChangeLanguage();
    }

    protected override void LateFrameStep()
    {
        if (!mbEnableBackKey || !Game.GetBackKeyDown(Node))
            Loop();
        else if (Game is { IsChangingScene: false, mImgFade: not { Node.IsActive: true } } && World.Input.TakeBackKey())
            OnBackKey();
    }

    /// <summary>Runs late in every frame in which the container does not get the back key.</summary>
    protected virtual void Loop() { }

    protected virtual void OnBackKey() { }

    /// <summary>Puts a text on the label at a path.</summary>
    protected void SetText(string path, string text) => Node.Get<Label>(path).Text = text;

    /// <summary>Puts a message of the current language on the label at a path.</summary>
    protected void SetMessage(string path, string id) => SetText(path, LM.GetMsg(id));

    /// <summary>What every popup's show operation starts with.</summary>
    protected void Open(eSoundType cue = eSoundType.OpenPopup)
    {
        SoundManager.Play(cue);
        ShowInit(150, true);
    }

    // The tweener also ends when it has opened the container; no callback is stored then.
    private void ClosePopUI()
    {
        if (mbClose)
            mCloseCallback?.Invoke();
    }
}
