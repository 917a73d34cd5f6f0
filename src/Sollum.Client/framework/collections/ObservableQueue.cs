/*
 * Wraps a queue so that listeners can follow elements in and out. Enqueue and Dequeue change the
 * inner queue, raise their own event with the element and then OnQueueUpdated, while Clear raises
 * only OnCleared.
 */
using System.Collections;

namespace Sollum.Client;

/// <summary>A first-in-first-out queue that announces each change after making it.</summary>
public sealed class ObservableQueue<T> : IEnumerable<T>
{
    private readonly Queue<T> _list = new();

    public event Action<T>? OnElementEnqueued;
    public event Action<T>? OnElementDequeued;

    /// <summary>Follows every change but <see cref="Clear"/>.</summary>
    public event Action? OnQueueUpdated;
    public event Action? OnCleared;

    public int Count => _list.Count;

    public void Enqueue(T element)
    {
        _list.Enqueue(element);
        OnElementEnqueued?.Invoke(element);
        OnQueueUpdated?.Invoke();
    }

    public T Dequeue()
    {
        // Throws on an empty queue before any event is raised, so callers check Count first.
        var element = _list.Dequeue();
        OnElementDequeued?.Invoke(element);
        OnQueueUpdated?.Invoke();
        return element;
    }

    public void Clear()
    {
        _list.Clear();
        OnCleared?.Invoke();
    }

    public IEnumerator<T> GetEnumerator() => _list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
