using System.Reflection;

namespace Quillo.Utility;

/// <summary>
/// Tells numbers from other values, and reads an object's members by name.
/// </summary>
[Unreached]
public static class ObjectExtension
{
    private const BindingFlags AnyInstanceMember = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static bool IsNumbericType(this object obj) => obj.GetType().IsNumbericType();

    /// <summary>True for the built-in integer, float and decimal types, and for enumerations.</summary>
    public static bool IsNumbericType(this Type type) =>
        Type.GetTypeCode(type) is >= TypeCode.SByte and <= TypeCode.Decimal;

    /// <exception cref="FieldNotFoundException"/>
    public static T? GetField<T>(this object obj, string name, BindingFlags bindingFlags = AnyInstanceMember) =>
        obj.GetType().GetField(name, bindingFlags) is { } field
            ? (T?)field.GetValue(obj)
            : throw new FieldNotFoundException(NotFound("a field", name, obj));

    /// <exception cref="PropertyNotFoundException"/>
    public static T? GetProperty<T>(this object obj, string name, BindingFlags bindingFlags = AnyInstanceMember) =>
        obj.GetType().GetProperty(name, bindingFlags) is { } property
            ? (T?)property.GetValue(obj)
            : throw new PropertyNotFoundException(NotFound("a property", name, obj));

    /// <exception cref="PropertyOrFieldNotFoundException"/>
    public static T? GetFieldOrProperty<T>(this object obj, string name, BindingFlags bindingFlags = AnyInstanceMember)
    {
        if (obj.GetType().GetField(name, bindingFlags) is { } field)
            return (T?)field.GetValue(obj);
        if (obj.GetType().GetProperty(name, bindingFlags) is { } property)
            return (T?)property.GetValue(obj);

        throw new PropertyOrFieldNotFoundException(NotFound("a filed nor a property", name, obj));
    }

    /// <summary>Follows a dotted path of fields and properties, such as "owner.name".</summary>
    public static T? GetNestedObject<T>(this object obj, string path) =>
        (T?)path.Split('.').Aggregate(obj, (current, name) => current.GetFieldOrProperty<object>(name)!);

    private static string NotFound(string member, string name, object obj) =>
        $"Couldn't find {member} with the name of '{name}' inside of the object '{obj.GetType().Name}'";
}
