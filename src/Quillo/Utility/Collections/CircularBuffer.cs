using System.Collections;

namespace Quillo.Utility;

/// <summary>A ring that keeps the most recent elements. Index 0 is the oldest one still held.</summary>
public class CircularBuffer<T> : IReadOnlyList<T>
{
    private readonly T[] elements;

    // The slot written next; once the ring is full, that is the oldest element's.
    private int tail;

    public CircularBuffer(int capacity)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(capacity);
        elements = new T[capacity];
    }

    public int Count { get; private set; }

    /// <summary>The element by age; indices past the newest wrap around.</summary>
    public T this[int index]
    {
        get => elements[SlotOf(index)];
        set => elements[SlotOf(index)] = value;
    }

    public void Add(T element)
    {
        elements[tail] = element;
        Count = Math.Min(Count + 1, elements.Length);
        tail = (tail + 1) % elements.Length;
    }

    public void Clear() => Count = tail = 0;

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>The elements in slot order, which is oldest first only until the ring has wrapped.</summary>
    public override string ToString() =>
        elements.Take(Count).Select(element => PlainText.Of(element)).ToArray().Join(", ");

    private int SlotOf(int index) => index >= 0 && Count > 0
        ? (index % Count + tail) % Count
        : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>Walks the ring oldest first, without allocating.</summary>
    public struct Enumerator(CircularBuffer<T> circularBuffer) : IEnumerator<T>
    {
        private int currentIndex = -1;

        public readonly T Current => circularBuffer[currentIndex];

        readonly object? IEnumerator.Current => Current;

        public bool MoveNext() => ++currentIndex < circularBuffer.Count;

        public void Reset() => currentIndex = -1;

        public readonly void Dispose()
        {
        }
    }
}
