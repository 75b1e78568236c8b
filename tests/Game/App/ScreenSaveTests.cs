using System.Reflection;
using System.Reflection.Emit;

namespace Tovik.Tests.Game.App;

/// <summary>A screen shows and asks; the feature that owns the data writes it. This reads the compiled screens.</summary>
public sealed class ScreenSaveTests
{
    private const BindingFlags Declared =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.DeclaredOnly;

    private static readonly HashSet<string> Writes = ["SaveData", "EarnAndSave", "SpendAndSave"];

    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    [Fact]
    public void NoScreenWritesASaveItself()
    {
        string[] writers =
        [
            .. typeof(UIController)
                .Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(UIController)))
                .SelectMany(screen => WritesIn(screen).Select(write => $"{screen.Name} calls {write}")),
        ];
        Assert.True(writers.Length == 0, string.Join(Environment.NewLine, writers));
    }

    /// <summary>The compiler's nested types, such as lambdas and routines, count for the screen that holds them.</summary>
    private static IEnumerable<string> WritesIn(Type type) =>
        type.GetMethods(Declared)
            .Cast<MethodBase>()
            .Concat(type.GetConstructors(Declared))
            .SelectMany(Called)
            .Where(called => Writes.Contains(called.Name))
            .Select(called => $"{called.DeclaringType?.Name}.{called.Name}")
            .Concat(type.GetNestedTypes(BindingFlags.NonPublic).Where(IsCompilers).SelectMany(WritesIn))
            .Distinct();

    private static bool IsCompilers(Type nested) => nested.Name.StartsWith('<');

    private static IEnumerable<MethodBase> Called(MethodBase method)
    {
        byte[]? il = method.GetMethodBody()?.GetILAsByteArray();
        if (il is null)
            yield break;
        Type[]? typeArguments = method.DeclaringType is { IsGenericType: true } owner
            ? owner.GetGenericArguments()
            : null;
        Type[]? methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        int at = 0;
        while (at < il.Length)
        {
            short value = il[at++];
            if (value == 0xFE)
                value = (short)(0xFE << 8 | il[at++]);
            OpCode code = OpCodesByValue[value];
            if (code.OperandType == OperandType.InlineMethod)
                yield return method.Module.ResolveMethod(BitConverter.ToInt32(il, at), typeArguments, methodArguments)!;
            at += OperandSize(code.OperandType, il, at);
        }
    }

    private static int OperandSize(OperandType operand, byte[] il, int at) =>
        operand switch
        {
            OperandType.InlineNone => 0,
            OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
            OperandType.InlineVar => 2,
            OperandType.InlineI8 or OperandType.InlineR => 8,
            OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
            _ => 4,
        };
}
