using System.Reflection;
using System.Reflection.Emit;

namespace ZorEngine20.Tests.Fixtures;

/// <summary>
/// Finds the methods whose exception filter writes a local that a finally block inside the filter's try reads.
/// A filter runs before those finally blocks, so such a write changes what the finally does: the compiler may give a
/// lock's "taken" flag and a filter's pattern test the same local slot, and the lock is then never released.
/// </summary>
public static class FilterFlagScan
{
    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>"Type.Method" of every method of the assembly with that shape.</summary>
    public static List<string> Find(Assembly assembly)
    {
        const BindingFlags all = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
        var found = new List<string>();
        foreach (var type in LoadableTypes(assembly))
        {
            var methods = type.GetMethods(all).Cast<MethodBase>().Concat(type.GetConstructors(all));
            found.AddRange(methods.Where(IsFlagOverwritten).Select(method => type.FullName + "." + method.Name));
        }

        return found;
    }

    private static bool IsFlagOverwritten(MethodBase method)
    {
        var body = SafeBody(method);
        if (body == null || body.GetILAsByteArray() is not { } il)
        {
            return false;
        }

        var clauses = body.ExceptionHandlingClauses;
        foreach (var filter in clauses.Where(clause => clause.Flags == ExceptionHandlingClauseOptions.Filter))
        {
            var written = Locals(il, filter.FilterOffset, filter.HandlerOffset, writes: true);
            var inside = clauses.Where(clause => clause.Flags is ExceptionHandlingClauseOptions.Finally or ExceptionHandlingClauseOptions.Fault
                && clause.TryOffset >= filter.TryOffset && clause.TryOffset + clause.TryLength <= filter.TryOffset + filter.TryLength);
            if (inside.Any(clause => Locals(il, clause.HandlerOffset, clause.HandlerOffset + clause.HandlerLength, writes: false).Overlaps(written)))
            {
                return true;
            }
        }

        return false;
    }

    // The locals the instructions between the two offsets store (or take the address of), or load.
    private static HashSet<int> Locals(byte[] il, int from, int to, bool writes)
    {
        var locals = new HashSet<int>();
        var at = from;
        while (at < to)
        {
            var value = (short)il[at];
            var length = 1;
            if (il[at] == 0xFE)
            {
                value = (short)(0xFE00 | il[at + 1]);
                length = 2;
            }

            var code = Codes[value];
            var operand = at + length;
            int? local = (writes, code.Value) switch
            {
                (true, >= 0x0A and <= 0x0D) => code.Value - 0x0A,
                (true, 0x13) or (_, 0x12) => il[operand],
                (true, unchecked((short)0xFE0E)) or (_, unchecked((short)0xFE0D)) => BitConverter.ToUInt16(il, operand),
                (false, >= 0x06 and <= 0x09) => code.Value - 0x06,
                (false, 0x11) => il[operand],
                (false, unchecked((short)0xFE0C)) => BitConverter.ToUInt16(il, operand),
                _ => null,
            };
            if (local is { } index)
            {
                locals.Add(index);
            }

            at = operand + OperandLength(code.OperandType, il, operand);
        }

        return locals;
    }

    private static int OperandLength(OperandType type, byte[] il, int at) => type switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(il, at)),
        _ => 4,
    };

    private static MethodBody? SafeBody(MethodBase method)
    {
        try
        {
            return method.GetMethodBody();
        }
        catch (Exception e) when (e is BadImageFormatException or InvalidOperationException or NotSupportedException)
        {
            return null;
        }
    }

    private static IEnumerable<Type> LoadableTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            return e.Types.OfType<Type>();
        }
    }
}
