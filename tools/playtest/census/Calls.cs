/*
 * Walks compiled IL from a set of starting methods to find the methods they can reach. ReachedFrom
 * keeps a stack of methods still to visit and asks Callees for the targets of each, which decodes
 * a body one instruction at a time. That decoding relies on the opcode tables, filled by
 * reflection in the static constructor, and on OperandSize to land on the next instruction.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Pellan.Playtesting;

/// <summary>The methods that some code can reach from where it starts, found by reading the calls in the compiled code.</summary>
static class Calls
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.DeclaredOnly;

    static readonly OpCode[] OneByte = new OpCode[256], TwoByte = new OpCode[256];

    static Calls()
    {
        foreach (var code in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static).Select(f => (OpCode)f.GetValue(null)!))
        {
            // Value is a signed short, so two-byte opcodes come out negative: ceq, 0xFE01, reads
            // as -511. The cast makes it 65025, which fails the test below and lands in
            // TwoByte[1].
            ushort value = (ushort)code.Value;
            if (value < 0x100)
                OneByte[value] = code;
            else
                TwoByte[value & 0xFF] = code;
        }
    }

    /// <summary>Follows calls, and delegates made of methods, through the game's own code; other code is a dead end.</summary>
    public static HashSet<MethodBase> ReachedFrom(IEnumerable<MethodBase> starts)
    {
        var reached = new HashSet<MethodBase>();
        var waiting = new Stack<MethodBase>(starts);
        while (waiting.TryPop(out var method))
        {
            // Adding comes first, so a foreign method that is called still counts as reached,
            // though its body is not read. A method met again stops here, which ends recursion.
            if (!reached.Add(method) || method.DeclaringType is not { } type || !Inventory.IsOurs(type))
                continue;
            foreach (var callee in Callees(method))
                waiting.Push(callee);
        }
        return reached;
    }

    static IEnumerable<MethodBase> Callees(MethodBase method)
    {
        var found = new List<MethodBase>();
        // A routine's body lies in the state machine that the compiler made of it.
        if (method.GetCustomAttribute<StateMachineAttribute>() is { } machine)
            found.AddRange(machine.StateMachineType.GetMethods(Declared));
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } il)
            return found;

        var typeArguments = method.DeclaringType!.IsGenericType ? method.DeclaringType.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (int at = 0; at < il.Length;)
        {
            var code = il[at] == 0xFE ? TwoByte[il[at + 1]] : OneByte[il[at]];
            at += code.Size;
            // InlineMethod covers newobj and ldftn as well as call and callvirt, which is how
            // constructors and delegates are followed.
            if (code.OperandType == OperandType.InlineMethod && Resolve(method.Module, BitConverter.ToInt32(il, at),
                typeArguments, methodArguments) is { } callee)
                found.Add(callee);
            at += OperandSize(code.OperandType, il, at);
        }
        return found;
    }

    static MethodBase? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>
    /// A switch holds a count and then that many four-byte targets, so three targets take 4 + 4 * 3
    /// = 16 bytes. A wrong size would make the loop read operand bytes as opcodes.
    /// </summary>
    static int OperandSize(OperandType type, byte[] il, int at) => type switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
        _ => 4,
    };
}
