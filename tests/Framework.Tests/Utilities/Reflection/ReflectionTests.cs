/*
 * Exercises the reflection helpers: making and calling objects by name, describing them as text,
 * scanning for types, and querying members by attribute. The small private types below are the
 * data for these checks, and their names, member order, visibility and attributes are part of the
 * expected results. Adding another type that implements IShape, or a member to Box, therefore
 * changes what several tests should expect.
 */
using System.Reflection;
using Tessark.Helper;
using Tessark.Reflection;

namespace Tessark.Tests;

public class ReflectionTests
{
    private interface IShape;

    [Fact]
    public void Objects_are_made_and_called_by_name()
    {
        // ToString gives the full name with a plus sign before the nested class, the form that
        // reflection looks up.
        var box = TypeHelper.InvokeConstructor<Box>(typeof(Box).ToString(), ["crate"]);
        TypeHelper.InvokeMethod(box, nameof(Box.Add), [3]);

        Assert.Equal(("crate", 3), (box.label, box.sizes[^1]));
        Assert.Throws<ArgumentException>(() => TypeHelper.InvokeConstructor("No.Such.Class"));
        Assert.Throws<MissingMethodException>(TypeHelper.InvokeConstructor<Box>);
        Assert.Throws<MissingMethodException>(() => TypeHelper.InvokeMethod(box, nameof(Box.Add), ["three"]));
        // The method is found and runs, so its own FormatException arrives wrapped; the line above
        // fails earlier, as no overload takes a string.
        Assert.Throws<TargetInvocationException>(() => TypeHelper.InvokeMethod(box, nameof(Box.Add), [-1]));
    }

    [Fact]
    public void The_long_text_lists_serialisable_members_and_survives_one_that_throws()
    {
        Assert.Equal("[Box]", TypeHelper.GetDebugString(new Box("a")));
        // The getter that throws is shown as ??? and the rest still follows. The private
        // dictionary is listed because it is marked, under its field name and not "renamed".
        Assert.Equal(
            "[Box: Broken=???, label='a', sizes=[1, 2], secret=[k: 7]]",
            TypeHelper.GetStringForSerialisableData(new Box("a"))
        );
        Assert.Equal("[Shy: shown=1]", TypeHelper.GetStringForSerialisableData(new Shy()));
    }

    [Fact]
    public void Scans_find_concrete_implementations_and_marked_classes()
    {
        var shapes = TypeHelper.AcquireConcreteClassHandler<IShape>();

        // Reserved is abstract and so is missing here.
        Assert.Equal([typeof(Box), typeof(Dot), typeof(Shy)], shapes.allTypesSortedByName);
        Assert.Equal(typeof(Dot), shapes.GetType(shapes.GetId(typeof(Dot))));
        // Shy carries no mark of its own; it inherits it from Reserved.
        Assert.Contains(typeof(Shy), TypeHelper.AcquireCustomAttributeClassHandler<SerialiseOptInAttribute>().allTypes);
        Assert.True(typeof(Shy).IsConcreteImplementation(typeof(Reserved<>), includeGenerics: false));
        // A closed generic type does not count as an implementation of its own definition.
        Assert.False(typeof(List<int>).IsConcreteImplementation(typeof(List<>), includeGenerics: true));
    }

    [Fact]
    public void Answers_are_cached_for_the_very_query_that_was_asked()
    {
        var query = new SerialisableTypeQuery(typeof(Shy));
        var answer = AttributeHelper.GetReflectionTypeResult(query);

        Assert.Same(answer, AttributeHelper.GetReflectionTypeResult(query));
        // The cache goes by query instance, so an equal query made anew gets an answer of its own.
        Assert.NotSame(answer, AttributeHelper.GetReflectionTypeResult(new SerialisableTypeQuery(typeof(Shy))));
    }

    [Fact]
    public void A_query_for_a_marker_also_finds_its_subclasses_within_the_given_flags()
    {
        const BindingFlags Visible = BindingFlags.Instance | BindingFlags.Public;

        // The field is marked with SerialiseName, which is found as a kind of SerialiseInclude;
        // being private, it also needs the NonPublic flag.
        Assert.Equal(["secret"], Included(Visible | BindingFlags.NonPublic));
        Assert.Empty(Included(Visible));
        Assert.Equal(
            ["label", "sizes"],
            typeof(Box).GetFieldsWithoutAttribute<SerialiseIgnoreAttribute>(Visible).Select(field => field.Name)
        );

        static IEnumerable<string> Included(BindingFlags flags) =>
            AttributeBindingTypeQuery
                .Create<SerialiseIncludeAttribute>(typeof(Box), flags)
                .result.fields.Select(field => field.Name);
    }

    private struct Dot : IShape;

    private sealed class Box(string label) : IShape
    {
        public readonly string label = label;
        public readonly List<int> sizes = [1, 2];

        [SerialiseIgnore]
        public readonly int ignored = 1;

        [SerialiseName("renamed")]
        private readonly Dictionary<string, int> secret = new() { ["k"] = 7 };

        /// <summary>
        /// The key is not in the dictionary, so reading this throws.
        /// </summary>
        public int Broken => secret["missing"];

        public void Add(int size) => sizes.Add(size >= 0 ? size : throw new FormatException());
    }

    [SerialiseOptIn]
    private abstract class Reserved<T> : IShape;

    private sealed class Shy : Reserved<int>
    {
        [SerialiseInclude]
        public readonly int shown = 1;
        public readonly int unmarked = 2;
    }
}
