using System.Reflection;
using System.Reflection.Metadata;

namespace Rolypop.Tests.Marks;

internal sealed partial class CompiledCode
{
    // A method that implements an interface without saying so is sealed and takes a new slot.
    private const MethodAttributes Implicit =
        MethodAttributes.Virtual | MethodAttributes.NewSlot | MethodAttributes.Final;

    private void ReadOverrides(MetadataReader reader)
    {
        foreach (var handle in reader.TypeDefinitions)
        {
            if ((reader.GetTypeDefinition(handle).Attributes & TypeAttributes.Interface) == 0)
                ReadOverrides(typeDefinitions[(reader, handle)]);
        }
    }

    private void ReadOverrides(DefinedType type)
    {
        var (explicitly, explicitFor) = ReadExplicitOverrides(type);
        ReadVirtualOverrides(type, explicitly);
        var (implemented, outsideInterface) = ReadImplementations(type, explicitFor);
        if (outsideInterface)
        {
            var unmatched = type.Methods.Where(method => (method.Attributes & Implicit) == Implicit
                && !implemented.Contains(method) && !explicitly.Contains(method));
            overridesOutside.UnionWith(unmatched);
        }
    }

    /// <summary>The methods that name what they override or implement, and by the method they name.</summary>
    private (HashSet<DefinedMethod> Bodies, Dictionary<DefinedMethod, DefinedMethod> ByDeclaration)
        ReadExplicitOverrides(DefinedType type)
    {
        var reader = type.Reader;
        var explicitly = new HashSet<DefinedMethod>();
        var explicitFor = new Dictionary<DefinedMethod, DefinedMethod>();
        foreach (var implementation in reader.GetTypeDefinition(type.Handle).GetMethodImplementations())
        {
            var entry = reader.GetMethodImplementation(implementation);
            if (ResolveMethod(reader, entry.MethodBody) is not { } body)
                continue;
            explicitly.Add(body);
            if (ResolveMethod(reader, entry.MethodDeclaration) is { } declaration)
            {
                AddOverride(body, declaration);
                explicitFor.TryAdd(declaration, body);
            }
            else
            {
                overridesOutside.Add(body);
            }
        }

        return (explicitly, explicitFor);
    }

    /// <summary>The <c>override</c> methods that do not name what they override: it is found in a base class.</summary>
    private void ReadVirtualOverrides(DefinedType type, HashSet<DefinedMethod> explicitly)
    {
        foreach (var method in type.Methods)
        {
            var flags = method.Attributes;
            var isOverride = (flags & MethodAttributes.Virtual) != 0 && (flags & MethodAttributes.NewSlot) == 0;
            if (!isOverride || explicitly.Contains(method))
                continue;
            if (FindInBases(type, method.Name, method.Signature, virtualOnly: true) is { } found)
                AddOverride(method, found);
            else
                overridesOutside.Add(method);
        }
    }

    /// <summary>
    /// The methods that implement the game's interfaces, and whether the type implements an interface from outside.
    /// </summary>
    private (HashSet<DefinedMethod> Implemented, bool OutsideInterface) ReadImplementations(
        DefinedType type, Dictionary<DefinedMethod, DefinedMethod> explicitFor)
    {
        var reader = type.Reader;
        var implemented = new HashSet<DefinedMethod>();
        var outsideInterface = false;
        foreach (var interfaceHandle in reader.GetTypeDefinition(type.Handle).GetInterfaceImplementations())
        {
            var faceHandle = reader.GetInterfaceImplementation(interfaceHandle).Interface;
            var (face, arguments) = ResolveType(reader, faceHandle, null);
            if (face is null)
            {
                outsideInterface = true;
                continue;
            }

            foreach (var faceMethod in face.Methods)
            {
                if (ImplementationOf(type, faceMethod, arguments, explicitFor) is not { } implementation)
                    continue;
                implemented.Add(implementation);
                AddOverride(implementation, faceMethod);
            }
        }

        return (implemented, outsideInterface);
    }

    /// <summary>
    /// The type's method for an instance method of an interface with those type arguments: the one that names it,
    /// a virtual one of its own of that name and signature, or one of a base class.
    /// </summary>
    private DefinedMethod? ImplementationOf(
        DefinedType type,
        DefinedMethod faceMethod,
        string[]? arguments,
        Dictionary<DefinedMethod, DefinedMethod> explicitFor)
    {
        var faceFlags = faceMethod.Attributes;
        if ((faceFlags & MethodAttributes.Static) != 0 || (faceFlags & MethodAttributes.Virtual) == 0)
            return null;
        var definitionOfFace = faceMethod.Type.Reader.GetMethodDefinition(faceMethod.Handle);
        var signature = Names.Key(definitionOfFace.DecodeSignature(Names.Instance, arguments));
        return explicitFor.GetValueOrDefault(faceMethod)
            ?? (type.MethodsByKey.GetValueOrDefault(faceMethod.Name + signature) is { } own
                && (own.Attributes & MethodAttributes.Virtual) != 0 ? own : null)
            ?? FindInBases(type, faceMethod.Name, signature, virtualOnly: true);
    }

    private void AddOverride(DefinedMethod method, DefinedMethod baseMethod)
    {
        if (!overridden.TryGetValue(method, out var bases))
            overridden[method] = bases = [];
        if (!bases.Contains(baseMethod))
            bases.Add(baseMethod);
    }
}
