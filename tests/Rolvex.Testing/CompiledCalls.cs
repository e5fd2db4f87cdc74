using System.Reflection;
using System.Reflection.Emit;

namespace Rolvex.Testing;

/// <summary>
/// The methods that a method calls, read from its compiled body, so that a test can hold code to what it really
/// does rather than to a list kept beside it.
/// </summary>
public static class CompiledCalls
{
    const byte TwoByteCode = 0xFE;
    const int TokenSize = 4;

    static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>Every method, constructor or accessor that the body calls, in order, with repeats.</summary>
    public static IEnumerable<MethodBase> In(MethodBase method)
    {
        byte[] body = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        Type[]? typeArguments = method.DeclaringType is { IsGenericType: true } type
            ? type.GetGenericArguments()
            : null;
        Type[]? methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (int at = 0; at < body.Length; )
        {
            OpCode code = body[at] == TwoByteCode ? Codes[(short)(TwoByteCode << 8 | body[at + 1])] : Codes[body[at]];
            at += code.Size;
            if (code.OperandType == OperandType.InlineMethod)
                yield return method.Module.ResolveMethod(
                    BitConverter.ToInt32(body, at),
                    typeArguments,
                    methodArguments
                )!;
            at += OperandSize(code.OperandType, body, at);
        }
    }

    /// <summary>The calls of the method and of the methods of its own type that it reaches, and so on.</summary>
    public static IEnumerable<MethodBase> ReachedFrom(MethodBase method)
    {
        var seen = new HashSet<MethodBase> { method };
        var waiting = new Queue<MethodBase>([method]);
        while (waiting.TryDequeue(out var next))
        {
            foreach (var called in In(next))
            {
                yield return called;
                if (called.DeclaringType == method.DeclaringType && seen.Add(called))
                    waiting.Enqueue(called);
            }
        }
    }

    /// <summary>Every method declared in the assembly, compiler-made ones (lambdas, iterators) included.</summary>
    public static IEnumerable<MethodBase> DeclaredIn(Assembly assembly)
    {
        const BindingFlags All =
            BindingFlags.Instance
            | BindingFlags.Static
            | BindingFlags.Public
            | BindingFlags.NonPublic
            | BindingFlags.DeclaredOnly;
        return assembly
            .GetTypes()
            .SelectMany(type => type.GetMethods(All).Cast<MethodBase>().Concat(type.GetConstructors(All)));
    }

    static int OperandSize(OperandType operand, byte[] body, int at) =>
        operand switch
        {
            OperandType.InlineNone => 0,
            OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
            OperandType.InlineVar => 2,
            OperandType.InlineI8 or OperandType.InlineR => 8,
            OperandType.InlineSwitch => TokenSize + TokenSize * BitConverter.ToInt32(body, at),
            _ => TokenSize,
        };
}
