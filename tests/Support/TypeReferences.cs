/*
 * Collects type references by reflection and by walking the raw IL of method bodies. Of takes the
 * types from Named, which goes through the base type, the interfaces and the declared members,
 * then unwraps them and drops the type itself and repeats. MembersNamedBy does the IL walk and can
 * be called alone when the instruction matters too. The walk holds only while each operand's size
 * is exact, since one wrong size would make later operand bytes read as opcodes.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Tovik.Tests.Support;

/// <summary>
/// Finds the types that a compiled type uses: its base types, its members' signatures and every type, method and field
/// that its method bodies name. The compiler's nested types (lambdas, routines) count for the type that holds them.
/// </summary>
public static class TypeReferences
{
    /// <summary>Every member that a type declares itself.</summary>
    public const BindingFlags Declared =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.DeclaredOnly;

    private const byte TwoByteOpCodePrefix = 0xFE;

    /// <summary>
    /// Keyed by the signed 16-bit value, so two-byte opcodes have negative keys: ceq, bytes FE 01,
    /// is -511. ReadOpCode builds its key the same way.
    /// </summary>
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>Every type that <paramref name="type"/> refers to, generic arguments and element types unwrapped.</summary>
    public static IEnumerable<Type> Of(Type type) =>
        Named(type).SelectMany(Unwrapped).Where(used => used != type).Distinct();

    private static IEnumerable<Type> Named(Type type)
    {
        if (type.BaseType is { } baseType)
            yield return baseType;
        // GetInterfaces also returns the interfaces inherited from base types and from other
        // interfaces.
        foreach (var face in type.GetInterfaces())
            yield return face;
        foreach (var member in type.GetMembers(Declared))
        foreach (var used in InMember(member))
            yield return used;
    }

    private static IEnumerable<Type> InMember(MemberInfo member) =>
        member switch
        {
            FieldInfo field => [field.FieldType],
            PropertyInfo property => [property.PropertyType],
            EventInfo { EventHandlerType: { } handler } => [handler],
            MethodBase method => Signature(method).Concat(InBody(method)),
            _ => [],
        };

    /// <summary>
    /// Constructors are MethodBase but not MethodInfo, so they add parameter types and no return
    /// type.
    /// </summary>
    private static IEnumerable<Type> Signature(MethodBase method) =>
        method
            .GetParameters()
            .Select(parameter => parameter.ParameterType)
            .Concat(method is MethodInfo info ? [info.ReturnType] : []);

    private static IEnumerable<Type> InBody(MethodBase method) =>
        MembersNamedBy(method).SelectMany(named => Resolved(named.Member));

    /// <summary>Every type, method and field that a method body names, each with the instruction that names it.</summary>
    public static IEnumerable<(OpCode Code, MemberInfo Member)> MembersNamedBy(MethodBase method)
    {
        // Abstract and extern methods have no IL body and yield nothing.
        var il = method.GetMethodBody()?.GetILAsByteArray();
        if (il is null)
            yield break;
        var owner = method.DeclaringType;
        // Tokens inside generic code can stand for the type's or method's own parameters, and
        // resolving those needs both argument lists.
        var typeArguments = owner is { IsGenericType: true } ? owner.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        var at = 0;
        while (at < il.Length)
        {
            var code = ReadOpCode(il, ref at);
            if (IsTokenOperand(code.OperandType))
            {
                // Reads the token without moving on; the step at the end of the loop skips the
                // operand for every instruction.
                var token = BitConverter.ToInt32(il, at);
                if (method.Module.ResolveMember(token, typeArguments, methodArguments) is { } member)
                    yield return (code, member);
            }
            at += OperandSize(code.OperandType, il, at);
        }
    }

    private static OpCode ReadOpCode(byte[] il, ref int at)
    {
        short value = il[at++];
        if (value == TwoByteOpCodePrefix)
            value = (short)(TwoByteOpCodePrefix << 8 | il[at++]);
        return OpCodesByValue[value];
    }

    /// <summary>
    /// Strings and call-site signatures also carry tokens, but those name no member, so they are
    /// left out.
    /// </summary>
    private static bool IsTokenOperand(OperandType operand) =>
        operand
            is OperandType.InlineField
                or OperandType.InlineMethod
                or OperandType.InlineType
                or OperandType.InlineTok;

    private static IEnumerable<Type> Resolved(MemberInfo member)
    {
        switch (member)
        {
            case Type used:
                yield return used;
                break;
            case FieldInfo field:
                yield return field.DeclaringType!;
                yield return field.FieldType;
                break;
            case MethodBase called:
                yield return called.DeclaringType!;
                foreach (var used in Signature(called))
                    yield return used;
                // A type argument may appear nowhere in the signature, as in a call to M<Foo>()
                // that returns void.
                if (called.IsGenericMethod)
                    foreach (var argument in called.GetGenericArguments())
                        yield return argument;
                break;
        }
    }

    /// <summary>
    /// Expects at to be on the operand's first byte. A switch stores its target count and then four
    /// bytes for each target, so three targets take 16 bytes.
    /// </summary>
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

    /// <summary>
    /// Dictionary&lt;string, int[]&gt; gives Dictionary&lt;,&gt;, string and int. Generic
    /// parameters such as T give nothing, since they are no types of their own.
    /// </summary>
    private static IEnumerable<Type> Unwrapped(Type type)
    {
        if (type.HasElementType)
            return Unwrapped(type.GetElementType()!);
        if (type.IsGenericParameter)
            return [];
        if (!type.IsGenericType || type.IsGenericTypeDefinition)
            return [type];
        return type.GetGenericArguments().SelectMany(Unwrapped).Prepend(type.GetGenericTypeDefinition());
    }
}
