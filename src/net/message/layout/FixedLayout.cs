using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.InteropServices;

namespace VKT;

/// <summary>Plans, once for each type, how its fixed-layout body is written and read.</summary>
internal static class FixedLayout
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, Codec> Plans = new();

    /// <exception cref="ArgumentException">The type has no fixed layout.</exception>
    public static Codec Of(Type type) => Plans.GetOrAdd(type, Plan);

    public static RecordCodec<T> Of<T>() where T : class => (RecordCodec<T>)Of(typeof(T));

    private static Codec Plan(Type type)
    {
        if (type == typeof(bool))
            return new BoolCodec();
        if (type.IsPrimitive || type.IsEnum)
            return Make(typeof(NumberCodec<>), type);
        if (!type.IsLayoutSequential)
            throw new ArgumentException($"{type} has no fixed layout: it is not declared sequential");

        var fields = FieldsOf(type).Select(field => (field, PlanField(field))).ToArray();
        return Make(typeof(RecordCodec<>), type, fields);
    }

    private static Codec PlanField(FieldInfo field)
    {
        var type = field.FieldType;
        return field.GetCustomAttribute<MarshalAsAttribute>() switch
        {
            { SizeConst: > 0 and var size } when type == typeof(string) => new TextCodec(size),
            { SizeConst: > 0 and var count } when type.GetElementType() is { IsValueType: true } element =>
                Make(typeof(ArrayCodec<>), element, Of(element), count),
            _ when type.IsValueType => Of(type),
            _ => throw new ArgumentException($"{field.DeclaringType}.{field.Name} has no fixed size"),
        };
    }

    // Inherited fields come first; metadata tokens follow the order of declaration.
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : FieldsOf(type.BaseType).Concat(type.GetFields(OwnFields).OrderBy(field => field.MetadataToken));

    private static Codec Make(Type codec, Type valueType, params object[] arguments) =>
        (Codec)Activator.CreateInstance(codec.MakeGenericType(valueType), arguments)!;
}
