/*
 * Wraps a list so that listeners can follow its contents. Each mutating method changes the inner
 * list, then raises the event for that kind of change, and all but Clear finish with
 * OnListUpdated. Handlers run inside the call and already see the new contents.
 */
using System.Collections;

namespace Sollum.Client;

/// <summary>A list that announces each change after making it.</summary>
public sealed class ObservableList<T> : IEnumerable<T>
{
    private readonly List<T> _list = [];

    public event Action<T>? OnElementAdded;
    public event Action<T>? OnElementRemoved;
    public event Action<List<T>>? OnElementsAdded;
    public event Action<List<T>>? OnElementsRemoved;

    /// <summary>Follows every change but <see cref="Clear"/>.</summary>
    public event Action? OnListUpdated;
    public event Action? OnCleared;

    public int Count => _list.Count;

    public T this[int index] => _list[index];

    public void Add(T element)
    {
        _list.Add(element);
        OnElementAdded?.Invoke(element);
        OnListUpdated?.Invoke();
    }

    /// <summary>Announces the removal also when the element was not in the list.</summary>
    public void Remove(T element)
    {
        _list.Remove(element);
        OnElementRemoved?.Invoke(element);
        OnListUpdated?.Invoke();
    }

    public void AddRange(IEnumerable<T> collection)
    {
        // Copied first, so that the source is enumerated once and the list and the handlers get
        // the same elements. An empty source is still announced.
        List<T> added = [.. collection];
        _list.AddRange(added);
        OnElementsAdded?.Invoke(added);
        OnListUpdated?.Invoke();
    }

    public void RemoveRange(int index, int count)
    {
        // Taken before the removal, while the elements are still there to hand to listeners. A
        // range outside the list throws here, before anything changes.
        var removed = _list.GetRange(index, count);
        _list.RemoveRange(index, count);
        OnElementsRemoved?.Invoke(removed);
        OnListUpdated?.Invoke();
    }

    public void Clear()
    {
        _list.Clear();
        OnCleared?.Invoke();
    }

    public int IndexOf(T element) => _list.IndexOf(element);

    public IEnumerator<T> GetEnumerator() => _list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
