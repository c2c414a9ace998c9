using System.Collections;

namespace Lumeno.Game.Board;

/// <summary>A pool that hands out its items in a circle.</summary>
public sealed class RingBuffer<T> : IEnumerable<T>
{
    private readonly List<T> mDataList = [];
    private int miIndex;

    public void Add(T Data) => mDataList.Add(Data);

    /// <summary>Advances the cursor and returns the item under it, in use or not. The pool must not be empty.</summary>
    public T Get()
    {
        miIndex = miIndex + 1 < mDataList.Count ? miIndex + 1 : 0;
        return mDataList[miIndex];
    }

    /// <summary>The first free item within one turn of the ring, or nothing.</summary>
    public T? GetFree(Predicate<T> isFree)
    {
        for (var tries = mDataList.Count; tries > 0; tries--)
        {
            var item = Get();
            if (isFree(item))
                return item;
        }

        return default;
    }

    public int GetCount() => mDataList.Count;

    public void Clear() => mDataList.Clear();

    /// <summary>Walks the items without moving the cursor.</summary>
    public List<T>.Enumerator GetEnumerator() => mDataList.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
