namespace Lumeno.Game.Shell;

public sealed partial class GameManager
{
    /// <summary>How long a popup's closing animation is given.</summary>
    public const float PopupCloseSeconds = 0.2f;

    // The top is the last entry.
    private readonly List<Node> mUIFocusStack = [];

    // The popups that opened while the scene was changing, such as the answer of a request made before it.
    private readonly List<Node> mArrivals = [];

    /// <summary>Always false: the design screen is letterboxed, so no screen needs another layout.</summary>
    public bool AspectCheck => false;

    /// <summary>A screen goes beneath the popups on the stack, as it lies beneath them on the screen.</summary>
    public void PushUIFocus(Node container)
    {
        var firstPopup = IsPopup(container) ? -1 : mUIFocusStack.FindIndex(IsPopup);
        mUIFocusStack.Insert(firstPopup < 0 ? mUIFocusStack.Count : firstPopup, container);
    }

    public Node? PeekUIFocus() => mUIFocusStack.Count > 0 ? mUIFocusStack[^1] : null;

    public void PopUIFocus()
    {
        if (mUIFocusStack.Count > 0)
            mUIFocusStack.RemoveAt(mUIFocusStack.Count - 1);
    }

    /// <summary>
    /// Empties the stack. Its popups go with it, since nothing could close them afterwards, except those that opened
    /// during the scene change: they stay, over the screen that takes the stack next.
    /// </summary>
    public void ClearUIFocusStack()
    {
        RemoveAllPopups();
        mUIFocusStack.RemoveAll(node => !IsPopup(node));
    }

    /// <summary>Turns the popup dimming off, unless a popup stands open, such as one kept over a scene change.</summary>
    public void PopupFadeOffUnlessAPopupIsOpen()
    {
        if (!mUIFocusStack.Exists(IsPopup))
            PopupFadeOff();
    }

    public bool GetBackKeyDown(Node container) => World.Input.BackKeyDown && PeekUIFocus() == container;

    /// <summary>
    /// Removes the popup that is closing, or else the top one. The two differ when a message has opened over a popup
    /// that was already on its way out. A screen is never removed.
    /// </summary>
    public void HidePopup(bool bFadeOff)
    {
        var popup = mUIFocusStack.FindLast(node => IsPopup(node) && node.Get<UIContainer>().mbClose) ?? PeekUIFocus();
        if (popup is null || !IsPopup(popup))
            return;

        mUIFocusStack.Remove(popup);
        if (popup.TryGet<Animator>() is not null)
            StartRoutine(Co_HidePopup(popup));
        else
            Discard(popup);
        if (bFadeOff)
            PopupFadeOff();
    }

    private static void Discard(Node popup)
    {
        UIContainer.mbEnableBackKey = true;
        popup.Destroy();
    }

    private static IEnumerator<Wait> Co_HidePopup(Node popup)
    {
        yield return Wait.RealSeconds(PopupCloseSeconds);
        Discard(popup);
    }

    private bool IsPopup(Node container) => container.Parent == mPopupRoot;

    /// <summary>Removes every popup but those that opened during the scene change and are still open.</summary>
    private void RemoveAllPopups()
    {
        mUIFocusStack.RemoveAll(node => IsPopup(node) && !mArrivals.Contains(node));
        foreach (var popup in mPopupRoot?.Children.Where(popup => !mUIFocusStack.Contains(popup)).ToList() ?? [])
            popup.Destroy();
        PopupFadeOffUnlessAPopupIsOpen();
        Time.Scale = 1;
    }

    /// <summary>Creates a popup from its template, lets the caller show it, and gives it the focus.</summary>
    private T OpenPopup<T>(string name, Action<T> show)
        where T : UIContainer
    {
        var popup = World.Instantiate(Prefabs.UI + name).Get<T>();
        show(popup);
        PushUIFocus(popup.Node);
        if (IsChangingScene)
            mArrivals.Add(popup.Node);
        return popup;
    }
}
