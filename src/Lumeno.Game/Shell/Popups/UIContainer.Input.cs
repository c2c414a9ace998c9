/*
 * Connects the colliders of buttons to the handlers that a container overrides. A click first
 * passes through _OnClick, which checks the focus stack, while presses and drags go straight to
 * their handlers. The SetChild methods wire a whole branch through WireDescendants, and a null
 * node or parent is ignored.
 */
namespace Lumeno.Game.Shell;

public abstract partial class UIContainer
{
    /// <summary>Routes a node's clicks to <see cref="OnClick"/>, for as long as this container has the focus.</summary>
    public void SetBtnObject(Node? button) => button?.Get<Collider>().Click = _OnClick;

    public void SetBtnObjectPress(Node? button) => button?.Get<Collider>().Press = OnPress;

    public void SetBtnObjectDrag(Node? button)
    {
        if (button?.Get<Collider>() is not { } collider)
            return;
        collider.DragStart = OnDragStart;
        collider.Drag = OnDrag;
        collider.DragEnd = OnDragEnd;
        collider.Press = OnPress;
    }

    public void SetChildBtn(Node? parent) => WireDescendants(parent, SetBtnObject);

    public void SetChildBtnPress(Node? parent) => WireDescendants(parent, SetBtnObjectPress);

    public void SetChildBtnDrag(Node? parent) => WireDescendants(parent, SetBtnObjectDrag);

    /// <summary>Buttons are told apart by their names.</summary>
    protected virtual void OnClick(Node clicked) { }

    protected virtual void OnPress(Node target, bool pressed) { }

    protected virtual void OnDragStart(Node target) { }

    protected virtual void OnDrag(Node target, Vector2 delta) { }

    protected virtual void OnDragEnd(Node target) { }

    private static void WireDescendants(Node? parent, Action<Node> wire)
    {
        foreach (var collider in parent?.ComponentsBelow<Collider>() ?? [])
        {
            // The parent's own collider is left alone, so a panel does not become one of its own
            // buttons.
            if (collider.Node != parent)
                wire(collider.Node);
        }
    }

    private void _OnClick(Node clicked)
    {
        // The focus is checked at the click, not at wiring, so buttons under a popup go quiet and
        // work again once it leaves the stack.
        if (Game.PeekUIFocus() == Node)
            OnClick(clicked);
    }
}
