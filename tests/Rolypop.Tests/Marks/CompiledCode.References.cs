/*
 * Follows metadata handles to the game's own definitions, across assemblies where needed.
 * Definitions are found by reader and handle, references by the text that Names spells, so the
 * definition tables must be filled for all readers before anything is resolved. A null result
 * generally means that the target lies outside the game, while a member missing from a known game
 * type is also noted in Unresolved. ResolveMethodReference and the override reading share
 * FindInBases, which carries type arguments up the chain of base classes.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;

namespace Rolypop.Tests.Marks;

internal sealed partial class CompiledCode
{
    /// <summary>The game type that a handle names, with its type arguments if it is a generic one's instance.</summary>
    private (DefinedType? Type, string[]? Arguments) ResolveType(
        MetadataReader reader, EntityHandle handle, string[]? context) =>
        handle.Kind switch
        {
            HandleKind.TypeDefinition =>
                (typeDefinitions.GetValueOrDefault((reader, (TypeDefinitionHandle)handle)), null),
            HandleKind.TypeReference =>
                (types.GetValueOrDefault(Names.FullName(reader, (TypeReferenceHandle)handle)), null),
            HandleKind.TypeSpecification => ResolveInstance(reader, (TypeSpecificationHandle)handle, context),
            _ => (null, null),
        };

    /// <summary>
    /// Reads the signature by hand, since decoding it through Names would give one string and lose
    /// the split between generic type and arguments. The reads must keep the blob's order: type
    /// code, kind byte, type handle, argument count, arguments.
    /// </summary>
    private (DefinedType? Type, string[]? Arguments) ResolveInstance(
        MetadataReader reader, TypeSpecificationHandle handle, string[]? context)
    {
        var blob = reader.GetBlobReader(reader.GetTypeSpecification(handle).Signature);
        // Other specifications, such as arrays and pointers, have no game type of their own to
        // look members up in.
        if (blob.ReadSignatureTypeCode() != SignatureTypeCode.GenericTypeInstance)
            return (null, null);
        blob.ReadByte(); // class or value type
        var (generic, _) = ResolveType(reader, blob.ReadTypeHandle(), context);
        var decoder = new SignatureDecoder<string, string[]?>(Names.Instance, reader, context);
        var arguments = new string[blob.ReadCompressedInteger()];
        for (var i = 0; i < arguments.Length; i++)
            arguments[i] = decoder.DecodeType(ref blob);
        // The arguments are returned even when the generic type is from outside, so that
        // TypeArguments can find a game type used in an outside collection.
        return (generic, arguments);
    }

    /// <summary>
    /// An instance of a generic method resolves to the method it was made from, so calls with
    /// different type arguments count for the same definition.
    /// </summary>
    private DefinedMethod? ResolveMethod(MetadataReader reader, EntityHandle handle) =>
        handle.Kind switch
        {
            HandleKind.MethodDefinition => methodDefinitions[(reader, (MethodDefinitionHandle)handle)],
            HandleKind.MethodSpecification =>
                ResolveMethod(reader, reader.GetMethodSpecification((MethodSpecificationHandle)handle).Method),
            HandleKind.MemberReference => ResolveMethodReference(reader, (MemberReferenceHandle)handle),
            _ => null,
        };

    private DefinedMethod? ResolveMethodReference(MetadataReader reader, MemberReferenceHandle handle)
    {
        var reference = reader.GetMemberReference(handle);
        // A field reference, or a parent outside the game, is not an error here, so it returns
        // null without a note in Unresolved.
        if (reference.GetKind() != MemberReferenceKind.Method
            || ResolveType(reader, reference.Parent, null).Type is not { } type)
        {
            return null;
        }

        var name = reader.GetString(reference.Name);
        // A reference to a method of a generic instance keeps the open signature in metadata, with
        // !0 and not the actual argument. Decoding without a context therefore gives the same key
        // as the definition has.
        var signature = Names.Key(reference.DecodeMethodSignature(Names.Instance, null));
        // The reference may name a derived type while the method is declared in a base class.
        // Non-virtual methods count too, since this is a plain member lookup.
        var found = type.MethodsByKey.GetValueOrDefault(name + signature)
            ?? FindInBases(type, name, signature, virtualOnly: false);
        if (found is null)
            Unresolved.Add($"{type.FullName}::{name}{signature}");
        return found;
    }

    /// <summary>
    /// Expects a field definition or a member reference; another kind of handle fails at the cast.
    /// The name alone is enough to find a field, and the nearest type that has it wins, so a field
    /// that hides a base's one is found first.
    /// </summary>
    private Member? ResolveField(MetadataReader reader, EntityHandle handle)
    {
        if (handle.Kind == HandleKind.FieldDefinition)
            return fieldDefinitions[(reader, (FieldDefinitionHandle)handle)];
        var reference = reader.GetMemberReference((MemberReferenceHandle)handle);
        var name = reader.GetString(reference.Name);
        var (type, _) = ResolveType(reader, reference.Parent, null);
        for (var current = type; current is not null;)
        {
            if (current.Fields.TryGetValue(name, out var field))
                return field;
            var baseHandle = current.Reader.GetTypeDefinition(current.Handle).BaseType;
            // The walk ends at a type without a base or at the first base outside the game.
            current = baseHandle.IsNil ? null : ResolveType(current.Reader, baseHandle, null).Type;
        }

        if (type is not null)
            Unresolved.Add($"{type.FullName}::{name}");
        return null;
    }

    /// <summary>
    /// The game's member or type that a token names, which code takes to reach it through reflection: <c>typeof</c>,
    /// expression trees.
    /// </summary>
    private Member? ResolveToken(MetadataReader reader, EntityHandle token) =>
        token.Kind switch
        {
            HandleKind.FieldDefinition => ResolveField(reader, token),
            HandleKind.MethodDefinition or HandleKind.MethodSpecification => ResolveMethod(reader, token)?.Self,
            HandleKind.MemberReference =>
                reader.GetMemberReference((MemberReferenceHandle)token).GetKind() == MemberReferenceKind.Method
                    ? ResolveMethod(reader, token)?.Self
                    : ResolveField(reader, token),
            _ => ResolveType(reader, token, null).Type?.Self,
        };

    /// <summary>
    /// The game types among the type arguments of a generic method or type that a handle names: a type's constructor
    /// may run as <c>new T()</c>, or through reflection.
    /// </summary>
    private IEnumerable<DefinedType> TypeArguments(MetadataReader reader, EntityHandle handle)
    {
        var arguments = new List<string>();
        if (handle.Kind == HandleKind.MethodSpecification)
        {
            var instance = reader.GetMethodSpecification((MethodSpecificationHandle)handle);
            arguments.AddRange(instance.DecodeSignature(Names.Instance, null));
            // Moving on to the underlying method lets the next step see its parent as well: for
            // Box<A>.Make<B>() this collects B, then A.
            handle = instance.Method;
        }

        if (handle.Kind == HandleKind.MemberReference)
        {
            var parent = reader.GetMemberReference((MemberReferenceHandle)handle).Parent;
            arguments.AddRange(ResolveType(reader, parent, null).Arguments ?? []);
        }

        foreach (var argument in arguments)
        {
            // The table is keyed by definition names, so an instance such as Ns.Box`1<Int32> is
            // cut to Ns.Box`1. Arguments that match no game type, such as Int32 or an open !0, are
            // dropped.
            if (types.TryGetValue(argument.Split('<')[0], out var type))
                yield return type;
        }
    }

    /// <summary>The method of that name and signature, as the type sees it, in its nearest base class.</summary>
    private DefinedMethod? FindInBases(DefinedType type, string name, string signature, bool virtualOnly)
    {
        // The search starts with the type's own parameters open and looks only above the type, so
        // callers check its own methods themselves.
        string[]? arguments = null;
        for (var current = type; ;)
        {
            var baseHandle = current.Reader.GetTypeDefinition(current.Handle).BaseType;
            if (baseHandle.IsNil)
                return null;
            // Each base's arguments are spelled with those of the type below. For Leaf :
            // Mid<Int32> and Mid<T> : Root<T>, Root also gets Int32.
            var (baseType, baseArguments) = ResolveType(current.Reader, baseHandle, arguments);
            // What lies above an outside base cannot be searched. ReadVirtualOverrides takes the
            // null to mean that the method overrides something outside the game.
            if (baseType is null)
                return null;
            foreach (var candidate in baseType.Methods)
            {
                if (candidate.Name != name || (virtualOnly && (candidate.Attributes & MethodAttributes.Virtual) == 0))
                    continue;
                var candidateDefinition = baseType.Reader.GetMethodDefinition(candidate.Handle);
                // The candidate is decoded again with the base's arguments, because its open
                // signature would not match: Root's Put(!0) has to read Put(Int32) to equal the
                // one in Leaf.
                var seen = Names.Key(candidateDefinition.DecodeSignature(Names.Instance, baseArguments));
                if (seen == signature)
                    return candidate;
            }

            (current, arguments) = (baseType, baseArguments);
        }
    }
}
