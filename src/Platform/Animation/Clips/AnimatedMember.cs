/*
 * Reads and writes one member of a component through compiled delegates, carrying its value as a
 * Vector4 between pack and unpack. Clips obtain instances through For, which keys them by the
 * member's access path and hands back the one already known. MemberChannel relies on that sharing,
 * because two of its channels are equal only when they hold the same instance.
 */
using System.Collections.Concurrent;
using System.Linq.Expressions;

namespace Tessark.Platform;

/// <summary>A field or property of a component, compiled once however many clips animate it.</summary>
internal sealed class AnimatedMember<TComponent, TValue>(
    Expression<Func<TComponent, TValue>> member,
    Func<TValue, Vector4> pack,
    Func<Vector4, TValue> unpack
)
{
    /// <summary>
    /// Static in a generic type, so each pair of component and value types has its own table, and
    /// the path alone is enough as key.
    /// </summary>
    private static readonly ConcurrentDictionary<string, AnimatedMember<TComponent, TValue>> Known = [];

    private readonly Func<TComponent, TValue> get = member.Compile();
    private readonly Action<TComponent, TValue> set = CompileSetter(member);

    public static AnimatedMember<TComponent, TValue> For(
        Expression<Func<TComponent, TValue>> member,
        Func<TValue, Vector4> pack,
        Func<Vector4, TValue> unpack
    ) => Known.GetOrAdd(NameOf(member.Body), _ => new(member, pack, unpack));

    public Vector4 Read(TComponent component) => pack(get(component));

    public void Write(TComponent component, Vector4 value) => set(component, unpack(value));

    /// <summary>
    /// For c =&gt; c.A.B the name is ".A.B", whatever the parameter is called. A member reached
    /// through a struct is refused, as is a method call or a conversion.
    /// </summary>
    private static string NameOf(Expression? expression) =>
        expression switch
        {
            ParameterExpression => "",
            MemberExpression { Expression.Type.IsValueType: false } access =>
                $"{NameOf(access.Expression)}.{access.Member.Name}",
            _ => throw new ArgumentException(
                $"A clip can only animate a field or property of a component, not '{expression}'."
            ),
        };

    private static Action<TComponent, TValue> CompileSetter(Expression<Func<TComponent, TValue>> member)
    {
        var value = Expression.Parameter(typeof(TValue));
        return Expression
            .Lambda<Action<TComponent, TValue>>(Expression.Assign(member.Body, value), member.Parameters[0], value)
            .Compile();
    }
}
