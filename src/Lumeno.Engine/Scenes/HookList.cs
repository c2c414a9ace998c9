namespace Lumeno.Engine.Scenes;

/// <summary>
/// The components of one per-frame hook, in the order they joined. Leaving only blanks a slot, so it is cheap and safe
/// in the middle of a pass.
/// </summary>
internal sealed class HookList(Action<Component, int> assignSlot)
{
    public const int NoSlot = -1;

    private Component?[] slots = new Component?[256];
    private int count;
    private int blanks;

    public Component? this[int slot] => slots[slot];

    public void Add(Component component)
    {
        if (count == slots.Length)
            Array.Resize(ref slots, count * 2);
        assignSlot(component, count);
        slots[count++] = component;
    }

    public void Remove(int slot)
    {
        if (slot == NoSlot)
            return;
        assignSlot(slots[slot]!, NoSlot);
        slots[slot] = null;
        blanks++;
    }

    /// <summary>Returns how many slots this pass covers; whoever joins during the pass waits for the next.</summary>
    public int BeginPass()
    {
        if (blanks > count / 4)
            CloseUp();
        return count;
    }

    private void CloseUp()
    {
        var kept = 0;
        for (var slot = 0; slot < count; slot++)
        {
            if (slots[slot] is not { } component)
                continue;
            assignSlot(component, kept);
            slots[kept++] = component;
        }

        Array.Clear(slots, kept, count - kept);
        count = kept;
        blanks = 0;
    }
}
