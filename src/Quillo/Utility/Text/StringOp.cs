using System.Text;

namespace Quillo.Utility;

/// <summary>A reusable text builder that appends with <c>+</c>.</summary>
public class StringOp(int capacity)
{
    private static readonly StringOp instance = new(1024);
    private static Thread? singletonThread;

    private StringBuilder sb = new(capacity);

    static StringOp() => ProcessState.OnReset(() => singletonThread = null);

    public static StringOp small => new(64);
    [Unreached]
    public static StringOp medium => new(256);
    [Unreached]
    public static StringOp large => new(1024);

    /// <summary>The shared builder, emptied by every read. It belongs to the first thread that asks for it.</summary>
    public static StringOp i
    {
        get
        {
            Interlocked.CompareExchange(ref singletonThread, Thread.CurrentThread, null);
            if (singletonThread != Thread.CurrentThread)
            {
                Log.Error("Execute from another thread.");
                return small;
            }

            instance.Length = 0;
            return instance;
        }
    }

    [Unreached]
    public int Capacity
    {
        get => sb.Capacity;
        set => sb.Capacity = value;
    }

    public int Length
    {
        get => sb.Length;
        set => sb.Length = value;
    }

    [Unreached]
    public static StringOp Create(int capacity) => new(capacity);

    [Unreached]
    public static implicit operator string(StringOp t) => t.ToString();

    // Shorts and bytes widen to the int form.
    [Unreached]
    public static StringOp operator +(StringOp t, int v) => t + PlainText.Of(v);
    [Unreached]
    public static StringOp operator +(StringOp t, long v) => t + PlainText.Of(v);
    [Unreached]
    public static StringOp operator +(StringOp t, float v) => t + PlainText.Of(v);
    [Unreached]
    public static StringOp operator +(StringOp t, bool v) => t.After(t.sb.Append(v));
    [Unreached]
    public static StringOp operator +(StringOp t, char v) => t.After(t.sb.Append(v));
    [Unreached]
    public static StringOp operator +(StringOp t, char[]? v) => t.After(t.sb.Append(v));
    [Unreached]
    public static StringOp operator +(StringOp t, string? v) => t.After(t.sb.Append(v));
    [Unreached]
    public static StringOp operator +(StringOp t, StringBuilder? v) => t.After(t.sb.Append(v));

    /// <summary>Empties the text and lets go of the memory it took.</summary>
    [Unreached]
    public void Clear() => sb = new StringBuilder(0);

    [Unreached]
    public StringOp Remove(int startIndex, int length) => After(sb.Remove(startIndex, length));

    [Unreached]
    public StringOp Replace(string oldValue, string? newValue) => After(sb.Replace(oldValue, newValue));

    [Unreached]
    public StringOp ToLower() => MapCharacters(char.ToLowerInvariant);

    [Unreached]
    public StringOp ToUpper() => MapCharacters(char.ToUpperInvariant);

    /// <summary>
    /// Removes leading white space, unless that is all there is.
    /// </summary>
    [Unreached]
    public StringOp TrimStart()
    {
        var blanks = 0;
        while (blanks < Length && char.IsWhiteSpace(sb[blanks]))
            blanks++;
        return blanks == Length ? this : Remove(0, blanks);
    }

    /// <summary>
    /// Removes trailing white space, unless that is all there is.
    /// </summary>
    [Unreached]
    public StringOp TrimEnd()
    {
        var kept = Length;
        while (kept > 0 && char.IsWhiteSpace(sb[kept - 1]))
            kept--;
        return kept == 0 ? this : Remove(kept, Length - kept);
    }

    [Unreached]
    public StringOp Trim() => TrimEnd().TrimStart();

    public override string ToString() => sb.ToString();

    // Turns a call that answers the inner builder into one that chains on this object.
    private StringOp After(StringBuilder _) => this;

    private StringOp MapCharacters(Func<char, char> map)
    {
        for (var index = 0; index < Length; index++)
            sb[index] = map(sb[index]);
        return this;
    }
}
