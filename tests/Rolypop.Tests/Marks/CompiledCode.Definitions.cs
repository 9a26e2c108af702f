/*
 * Reads the types and members of an assembly's metadata into the tables that the reading of method
 * bodies looks things up in. ReadDefinitions registers the types first, then links and names them,
 * and then reads the members of each. Every type, method, field, property and event becomes a
 * Member with a display name, a parent and a flag for the mark; MarkCount adds up the flags.
 * Accessors and compiler-made fields get their property or event as parent, through an Owners
 * object that lives for one type.
 */
using System.Reflection.Metadata;
using System.Text.RegularExpressions;

namespace Rolypop.Tests.Marks;

internal sealed partial class CompiledCode
{
    /// <summary>
    /// Compared as text with the attribute's full name, so renaming or moving the attribute class
    /// means changing this too, or no mark is found.
    /// </summary>
    private const string MarkName = "Quillo.Engine.UnreachedAttribute";
    private const string MadeByCompiler = "System.Runtime.CompilerServices.CompilerGeneratedAttribute";

    private void ReadDefinitions(MetadataReader reader)
    {
        // The list keeps the types of this reader apart from those that earlier calls left in the
        // shared tables.
        var read = new List<DefinedType>();
        foreach (var handle in reader.TypeDefinitions)
        {
            var definition = reader.GetTypeDefinition(handle);
            var name = reader.GetString(definition.Name);
            var type = new DefinedType(reader, handle, Names.FullName(reader, handle), name);
            // Names can recur between assemblies, since each has its own module type for instance.
            // The first keeps the name, while the table keyed by reader and handle holds them all.
            types.TryAdd(type.FullName, type);
            typeDefinitions[(reader, handle)] = type;
            read.Add(type);
        }

        foreach (var type in read)
        {
            var definition = reader.GetTypeDefinition(type.Handle);
            // Needs the first pass complete, as the enclosing type is looked up by its handle.
            if (!definition.GetDeclaringType().IsNil)
                type.Enclosing = typeDefinitions[(reader, definition.GetDeclaringType())];
            var marked = Marked(reader, definition.GetCustomAttributes());
            // The enclosing type's Self must exist by now. It does, because metadata lists an
            // enclosing type before the types nested in it.
            type.Self = new Member(Names.Display(type.FullName), type.Enclosing?.Self, marked);
            typeOfMember[type.Self] = type;
            MarkCount += type.Self.Marked ? 1 : 0;
        }

        foreach (var type in read)
            NoteEnum(type);

        // Runs after the naming pass, because members take their name and their parent from
        // type.Self.
        foreach (var type in read)
            ReadMembers(type);
    }

    /// <summary>
    /// A type's properties and events come first, since their accessors and the fields that the compiler made for them
    /// are covered by their marks.
    /// </summary>
    private void ReadMembers(DefinedType type)
    {
        var owners = new Owners();
        ReadProperties(type, owners);
        ReadEvents(type, owners);
        ReadMethods(type, owners);
        ReadFields(type, owners);
    }

    private void ReadProperties(DefinedType type, Owners owners)
    {
        var reader = type.Reader;
        foreach (var handle in reader.GetTypeDefinition(type.Handle).GetProperties())
        {
            var property = reader.GetPropertyDefinition(handle);
            var member = Name(type, reader.GetString(property.Name), Add(new Member(
                type.Self.Name + "." + reader.GetString(property.Name),
                type.Self,
                Marked(reader, property.GetCustomAttributes()))));
            var accessors = property.GetAccessors();
            // A missing accessor is a nil handle, so two read-only properties would offer the same
            // key twice. TryAdd lets that pass where Add would throw.
            foreach (var accessor in new[] { accessors.Getter, accessors.Setter }.Concat(accessors.Others))
                owners.OfAccessor.TryAdd(accessor, member);
            // May add a nil handle as well, which matches no method that ReadMethods looks up.
            owners.Setters.Add(accessors.Setter);
            // TryAdd again, since indexer overloads share one property name.
            owners.OfField.TryAdd($"<{reader.GetString(property.Name)}>k__BackingField", member);
        }
    }

    private void ReadEvents(DefinedType type, Owners owners)
    {
        var reader = type.Reader;
        foreach (var handle in reader.GetTypeDefinition(type.Handle).GetEvents())
        {
            var @event = reader.GetEventDefinition(handle);
            var member = Name(type, reader.GetString(@event.Name), Add(new Member(
                type.Self.Name + "." + reader.GetString(@event.Name),
                type.Self,
                Marked(reader, @event.GetCustomAttributes()))));
            var accessors = @event.GetAccessors();
            // An event without a raiser gives a nil handle here too, and several such events
            // repeat it.
            var all = new[] { accessors.Adder, accessors.Remover, accessors.Raiser }.Concat(accessors.Others);
            foreach (var accessor in all)
                owners.OfAccessor.TryAdd(accessor, member);
            owners.OfField.TryAdd(reader.GetString(@event.Name), member);
        }
    }

    private void ReadMethods(DefinedType type, Owners owners)
    {
        var reader = type.Reader;
        foreach (var handle in reader.GetTypeDefinition(type.Handle).GetMethods())
        {
            var method = reader.GetMethodDefinition(handle);
            var name = reader.GetString(method.Name);
            var signature = method.DecodeSignature(Names.Instance, null);
            var marked = Marked(reader, method.GetCustomAttributes());
            // An accessor takes the name of its property or event and has it as parent, so a use
            // of the getter is reported under the property's name. Its own mark, if it has one, is
            // still kept.
            var member = owners.OfAccessor.TryGetValue(handle, out var owner)
                ? new Member(owner.Name, owner, marked)
                : new Member(MethodName(type, name, signature), type.Self, marked);
            var self = Name(type, name, Add(member));
            var info = new DefinedMethod(type, handle, name, Names.Key(signature), method.Attributes, self);
            type.Methods.Add(info);
            // The signature is part of the key so that overloads stay apart.
            type.MethodsByKey.TryAdd(name + info.Signature, info);
            methodDefinitions[(reader, handle)] = info;
            // Both conditions are needed: other compiler-made methods are no setters, and a setter
            // written by hand runs code, so calling it is a real use. ReadCall leaves out what is
            // collected here.
            if (owners.Setters.Contains(handle) && HasAttribute(reader, method.GetCustomAttributes(), MadeByCompiler))
                plainSetters.Add(info);
        }
    }

    private void ReadFields(DefinedType type, Owners owners)
    {
        var reader = type.Reader;
        foreach (var handle in reader.GetTypeDefinition(type.Handle).GetFields())
        {
            var field = reader.GetFieldDefinition(handle);
            var name = reader.GetString(field.Name);
            // A compiler-made field is never marked itself and falls under its owner's mark.
            // Another field gets a Member of its own, whose mark is counted.
            var member = owners.OfField.TryGetValue(name, out var owner)
                ? new Member(owner.Name, owner, false)
                : Add(new Member(type.Self.Name + "." + name, type.Self, Marked(reader, field.GetCustomAttributes())));
            type.Fields.TryAdd(name, Name(type, name, member));
            // Called for each field; constants are sorted out there by the field's attributes.
            NoteConstant(type, field, member);
            fieldDefinitions[(reader, handle)] = member;
        }
    }

    /// <summary>
    /// Counts the mark and hands the member back, so that it can wrap a constructor call. Types are
    /// counted in ReadDefinitions instead.
    /// </summary>
    private Member Add(Member member)
    {
        MarkCount += member.Marked ? 1 : 0;
        return member;
    }

    private static string MethodName(DefinedType type, string name, MethodSignature<string> signature)
    {
        // Turning the slash of a nested type into a dot first lets the pattern strip the outer
        // type with the namespace: Game.Jar/Side becomes Side. The comma and space between
        // parameters end each match, so every parameter is shortened separately.
        var parameters = ShortTypeNames().Replace(string.Join(", ", signature.ParameterTypes).Replace('/', '.'), "");
        return name switch
        {
            ".ctor" => $"new {type.Self.Name}({parameters})",
            ".cctor" => $"static {type.Self.Name}()",
            _ => $"{type.Self.Name}.{name}({parameters})",
        };
    }

    [GeneratedRegex(@"\b(\w+\.)+")]
    private static partial Regex ShortTypeNames();

    private static bool Marked(MetadataReader reader, CustomAttributeHandleCollection attributes) =>
        HasAttribute(reader, attributes, MarkName);

    private static bool HasAttribute(MetadataReader reader, CustomAttributeHandleCollection attributes, string name)
    {
        foreach (var handle in attributes)
        {
            // An attribute is known by its constructor: a method definition if its class is in the
            // same assembly, a member reference if it comes from another one.
            var constructor = reader.GetCustomAttribute(handle).Constructor;
            var type = constructor.Kind switch
            {
                HandleKind.MethodDefinition => Names.FullName(
                    reader, reader.GetMethodDefinition((MethodDefinitionHandle)constructor).GetDeclaringType()),
                HandleKind.MemberReference => ParentName(reader, (MemberReferenceHandle)constructor),
                _ => null,
            };
            if (type == name)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Gives null when the parent is no plain type reference, as with a generic attribute, and so
    /// matches no name.
    /// </summary>
    private static string? ParentName(MetadataReader reader, MemberReferenceHandle handle) =>
        reader.GetMemberReference(handle).Parent is { Kind: HandleKind.TypeReference } parent
            ? Names.FullName(reader, (TypeReferenceHandle)parent)
            : null;

    /// <summary>What a type's properties and events own: accessors, and the fields that the compiler made.</summary>
    private sealed class Owners
    {
        /// <summary>
        /// Handles are unique within one reader, which is enough because an Owners object serves a
        /// single type.
        /// </summary>
        public Dictionary<MethodDefinitionHandle, Member> OfAccessor { get; } = [];

        /// <summary>The properties' setters, of which those that the compiler made are stores, not calls.</summary>
        public HashSet<MethodDefinitionHandle> Setters { get; } = [];

        /// <summary>By the field's name: <c>&lt;Name&gt;k__BackingField</c>, or the event's own name.</summary>
        public Dictionary<string, Member> OfField { get; } = [];
    }
}
