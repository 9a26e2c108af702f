using System.Reflection;
using System.Reflection.Metadata;

namespace Rolypop.Tests.Marks;

internal sealed partial class CompiledCode
{
    private const string Refused = "is marked as never reached, but the test cannot see the use of";

    /// <summary>Marks that this reading cannot check, as sentences.</summary>
    private readonly List<string> unseen = [];

    /// <summary>
    /// The compiler copies the value of a constant or of an enum's member into the code that uses it, so no use of
    /// one is left for this reading to see: a mark on one cannot be checked and is refused. So is a mark on a type
    /// that holds a constant that code outside the type may use; one that is private to its type is used only by
    /// code that the same mark covers. An enum within a marked type is left to that type's mark.
    /// </summary>
    private void NoteConstant(DefinedType type, FieldDefinition field, Member member)
    {
        if ((field.Attributes & FieldAttributes.Literal) == 0 || member.Holder is not { } holder)
            return;
        var isPrivate = (field.Attributes & FieldAttributes.FieldAccessMask) == FieldAttributes.Private;
        if (holder != member && (isPrivate || IsEnum(type)))
            return;
        var what = holder == member ? "a constant" : "its constant " + member.Name;
        unseen.Add($"{holder.Name} {Refused} {what}; do not mark it");
    }

    /// <summary>An enum type may be named only in signatures, and its values are constants.</summary>
    private void NoteEnum(DefinedType type)
    {
        if (IsEnum(type) && type.Self.Marked)
            unseen.Add($"{type.Self.Name} {Refused} an enum type; do not mark it");
    }

    private static bool IsEnum(DefinedType type)
    {
        var baseType = type.Reader.GetTypeDefinition(type.Handle).BaseType;
        return baseType.Kind == HandleKind.TypeReference
            && Names.FullName(type.Reader, (TypeReferenceHandle)baseType) == "System.Enum";
    }
}
