/*
 * Walks the IL of a method and records in references which members it uses and how. ReadBody
 * decodes one instruction at a time and hands calls, fields, types and strings to their own
 * readers, which resolve the token and note the use. The definitions must have been read first,
 * because plainSetters decides here which calls count as mere stores.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Rolypop.Tests.Marks;

internal sealed partial class CompiledCode
{
    /// <summary>
    /// Built by reflection from the static fields of OpCodes, so the kind of operand of each
    /// instruction can be looked up by its numeric value.
    /// </summary>
    private static readonly Dictionary<short, OperandType> operandTypes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value, code => code.OperandType);

    /// <summary>Notes each call, read and token in a method's code, stepping over the other operands.</summary>
    private void ReadBody(PEReader pe, DefinedMethod method)
    {
        var definition = method.Type.Reader.GetMethodDefinition(method.Handle);
        // A zero address means that the method has no IL body, as with abstract methods.
        if (definition.RelativeVirtualAddress == 0)
            return;

        var il = pe.GetMethodBody(definition.RelativeVirtualAddress).GetILReader();
        while (il.RemainingBytes > 0)
        {
            var first = il.ReadByte();
            // 0xFE introduces a two-byte opcode. The bytes FE 01 become 0xFE01, which wraps to
            // -511 as a short, the form in which OpCode.Value holds it.
            var code = first == 0xFE ? unchecked((short)(0xFE00 | il.ReadByte())) : first;
            // Each case must consume its operand exactly, or the next operand byte would be taken
            // for an opcode.
            switch (operandTypes[code])
            {
                case OperandType.InlineMethod:
                    ReadCall(method, MetadataTokens.EntityHandle(il.ReadInt32()));
                    break;
                case OperandType.InlineField:
                    ReadFieldUse(method, code, MetadataTokens.EntityHandle(il.ReadInt32()));
                    break;
                case OperandType.InlineTok:
                    if (ResolveToken(method.Type.Reader, MetadataTokens.EntityHandle(il.ReadInt32())) is { } named)
                        references.Add((method, named, "takes the token of"));
                    break;
                case OperandType.InlineType:
                    ReadTypeUse(method, MetadataTokens.EntityHandle(il.ReadInt32()));
                    break;
                case OperandType.InlineString:
                    ReadString(method, il.ReadInt32());
                    break;
                case OperandType.InlineSwitch:
                    // A switch holds a count and then that many four-byte targets: three targets
                    // take 4 + 12 bytes.
                    var branches = il.ReadInt32();
                    il.Offset += 4 * branches;
                    break;
                case var other:
                    il.Offset += OperandSize(other);
                    break;
            }
        }
    }

    private void ReadCall(DefinedMethod method, EntityHandle token)
    {
        var reader = method.Type.Reader;
        // Noted before the call is resolved, so type arguments count even when the called method
        // itself resolves to null.
        foreach (var argument in TypeArguments(reader, token))
            references.Add((method, argument.Self, "instantiates a generic with"));
        var called = ResolveMethod(reader, token);
        // Setting a property that the compiler made is a store, as to a field.
        if (called is not null && !plainSetters.Contains(called))
            references.Add((method, called.Self, called.Name.StartsWith("get_") ? "reads" : "calls"));
    }

    /// <summary>A store is no use of the field: only code that reads it back would be.</summary>
    private void ReadFieldUse(DefinedMethod method, short code, EntityHandle token)
    {
        var field = ResolveField(method.Type.Reader, token);
        // Any field instruction but the two stores counts as a read, including one that takes the
        // field's address.
        if (field is not null && code != OpCodes.Stfld.Value && code != OpCodes.Stsfld.Value)
            references.Add((method, field, "reads"));
    }

    /// <summary>
    /// The default of 4 covers long branch targets, 32-bit integers, signature tokens and also
    /// ShortInlineR, a four-byte float.
    /// </summary>
    private static int OperandSize(OperandType type) => type switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        _ => 4,
    };
}
