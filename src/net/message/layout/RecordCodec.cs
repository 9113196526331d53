using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace VKT;

/// <summary>
/// A class or struct: its fields back to back. The field accesses are compiled once, so that no value is boxed.
/// </summary>
internal sealed class RecordCodec<T> : Codec<T>
{
    private delegate void Writer(Span<byte> bytes, T record);

    private delegate T Filler(ReadOnlySpan<byte> bytes, T record);

    private readonly Writer write;
    private readonly Filler fill;

    public RecordCodec((FieldInfo Field, Codec Codec)[] fields) : base(fields.Sum(entry => entry.Codec.Size))
    {
        var target = Expression.Parameter(typeof(Span<byte>));
        var source = Expression.Parameter(typeof(ReadOnlySpan<byte>));
        var record = Expression.Parameter(typeof(T));
        List<Expression> writes = [];
        List<Expression> reads = [];

        var offset = 0;
        foreach (var (field, codec) in fields)
        {
            var member = Expression.Field(record, field);
            var fieldCodec = Expression.Constant(codec);
            writes.Add(Expression.Call(fieldCodec, nameof(Write), null, Slice(target, offset), member));
            reads.Add(Expression.Assign(member, Expression.Call(fieldCodec, nameof(Read), null, Slice(source, offset))));
            offset += codec.Size;
        }

        write = Expression.Lambda<Writer>(Expression.Block(writes), target, record).Compile();
        fill = Expression.Lambda<Filler>(Expression.Block([.. reads, record]), source, record).Compile();
    }

    public override void Write(Span<byte> bytes, T value) => write(bytes, value);

    // No constructor runs: every field is about to be set, and its defaults may be large arrays.
    public override T Read(ReadOnlySpan<byte> bytes) =>
        fill(bytes, typeof(T).IsValueType ? default! : (T)RuntimeHelpers.GetUninitializedObject(typeof(T)));

    /// <summary>Reads into an existing object, for the headers that are reused for every frame.</summary>
    public void Fill(ReadOnlySpan<byte> bytes, T record) => fill(bytes, record);

    private static MethodCallExpression Slice(Expression span, int offset) =>
        Expression.Call(span, nameof(Span<>.Slice), null, Expression.Constant(offset));
}
