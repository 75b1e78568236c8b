using System.Reflection;
using System.Reflection.Emit;
using Tovik.Game.App.Screens;

namespace Tovik.Tests.Game.App;

/// <summary>A screen shows and asks; the feature that owns the data writes it. This reads the compiled screens.</summary>
public sealed class ScreenSaveTests
{
    private static readonly HashSet<string> Writes = ["SaveData", "EarnAndSave", "SpendAndSave"];

    private static readonly Type[] GameTypes = typeof(UIController).Assembly.GetTypes();

    /// <summary>What the save files hold: the model of every save holder.</summary>
    private static readonly HashSet<Type> Models =
    [
        .. GameTypes
            .Select(type => type.BaseType)
            .Where(type => type is { IsGenericType: true } && type.GetGenericTypeDefinition() == typeof(BaseGameData<>))
            .Select(holder => holder!.GetGenericArguments()[0]),
    ];

    [Fact]
    public void NoScreenWritesASaveItself()
    {
        string[] writers =
        [
            .. GameTypes
                .Where(type => type.IsSubclassOf(typeof(UIController)))
                .SelectMany(screen => WritesIn(screen).Select(write => $"{screen.Name} writes {write}")),
        ];
        Assert.True(writers.Length == 0, string.Join(Environment.NewLine, writers));
    }

    /// <summary>The compiler's nested types, such as lambdas and routines, count for the screen that holds them.</summary>
    private static IEnumerable<string> WritesIn(Type type) =>
        type.GetMethods(TypeReferences.Declared)
            .Cast<MethodBase>()
            .Concat(type.GetConstructors(TypeReferences.Declared))
            .SelectMany(Used)
            .Where(IsWrite)
            .Select(used => $"{used.Member.DeclaringType?.Name}.{used.Member.Name}")
            .Concat(type.GetNestedTypes(BindingFlags.NonPublic).Where(IsCompilers).SelectMany(WritesIn))
            .Distinct();

    private static bool IsWrite((OpCode Code, MemberInfo Member) used) =>
        used.Member switch
        {
            MethodBase called => Writes.Contains(called.Name),
            FieldInfo field => used.Code == OpCodes.Stfld && Models.Contains(field.DeclaringType!),
            _ => false,
        };

    private static bool IsCompilers(Type nested) => nested.Name.StartsWith('<');

    /// <summary>The methods that a body calls and the fields that it reads or writes, each with its instruction.</summary>
    private static IEnumerable<(OpCode Code, MemberInfo Member)> Used(MethodBase method) =>
        TypeReferences
            .MembersNamedBy(method)
            .Where(used => used.Code.OperandType is OperandType.InlineMethod or OperandType.InlineField);
}
