using System.Reflection;

namespace Rolypop.Tools.Soaking;

/// <summary>
/// Everything that the game's static fields lead to. Scene objects, listeners, routines, tweens and
/// textures are all among it, whoever holds them, and the game needs no counters of its own.
/// </summary>
internal sealed class Census
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly[] Libraries =
        [typeof(App).Assembly, typeof(Widget).Assembly, typeof(Relay).Assembly, typeof(RolypopApp).Assembly];

    private static readonly Dictionary<Type, FieldInfo[]> fieldsByType = [];

    /// <summary>Each object, and what holds it on the shortest way from a static field.</summary>
    private readonly Dictionary<object, object> holders = new(ReferenceEqualityComparer.Instance);

    public Census()
    {
        var waiting = new Queue<object>(StaticFields());
        while (waiting.TryDequeue(out var holder))
        {
            foreach (var thing in HeldBy(holder))
            {
                if (thing is not null && !IsOutsideTheGame(thing) && holders.TryAdd(thing, holder))
                    waiting.Enqueue(thing);
            }
        }
    }

    public IEnumerable<KeyValuePair<Type, int>> Counts =>
        holders.Keys.Where(thing => thing is not ValueType).CountBy(thing => thing.GetType());

    /// <summary>The way to one object of a type, such as "Pool.items > List`1 > Ball[] > Ball".</summary>
    public string WayTo(Type type) => WayTo(holders.Keys.Last(thing => thing.GetType() == type));

    private string WayTo(object thing) => thing is FieldInfo field
        ? $"{field.DeclaringType!.Name}.{field.Name}"
        : $"{WayTo(holders[thing])} > {thing.GetType().Name}";

    /// <summary>The harness and the runtime, which keep records of their own.</summary>
    private static bool IsOutsideTheGame(object thing) =>
        thing is IHost or MemberInfo or Assembly or Thread or System.Threading.Tasks.TaskScheduler;

    // The statics of a generic type cannot be listed, but are reached through the resets that they register.
    private static IEnumerable<FieldInfo> StaticFields() =>
        from type in Libraries.SelectMany(library => library.GetTypes())
        where !type.ContainsGenericParameters
        from field in type.GetFields(Declared | BindingFlags.Static)
        where !field.IsLiteral && CanHoldObjects(field.FieldType)
        select field;

    private static IEnumerable<object?> HeldBy(object thing) => thing switch
    {
        FieldInfo root => [root.GetValue(null)],
        Array array => CanHoldObjects(array.GetType().GetElementType()!) ? array.Cast<object?>() : [],
        _ => FieldsOf(thing.GetType()).Select(field => field.GetValue(thing)),
    };

    private static bool CanHoldObjects(Type type) => type switch
    {
        { IsPrimitive: true } or { IsPointer: true } or { IsFunctionPointer: true } => false,
        { IsValueType: true } => FieldsOf(type).Length > 0,
        _ => true,
    };

    /// <summary>The fields that can hold an object, the inherited ones too.</summary>
    private static FieldInfo[] FieldsOf(Type type) => fieldsByType.GetValueOrDefault(type) ?? (fieldsByType[type] =
    [
        .. type.GetFields(Declared | BindingFlags.Instance).Where(field => CanHoldObjects(field.FieldType)),
        .. type.BaseType is { } parent ? FieldsOf(parent) : [],
    ]);
}
