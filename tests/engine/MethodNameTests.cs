/*
 * Checks that MethodName.Of gives compiler-generated methods names that survive an edit elsewhere
 * in their class, and that MethodName.Find leads from such a name back to the one method. Before
 * and After are the same class without and with an added method; Generated collects what the
 * compiler made of each, and the two sets of names are compared. Further tests cover anonymous
 * types and names that no longer match anything.
 */
using System.Reflection;

namespace Sanzhao.Engine.Tests;

public class MethodNameTests
{
    [Fact]
    public void WhatTheCompilerMakesOfAMethodKeepsItsNameThroughAnEditElsewhereInTheClass()
    {
        // Renaming the class inside the names makes the two sets comparable. ToDictionary throws
        // on a repeated key, so this also proves the names distinct within a class.
        var before = Generated(typeof(Before)).ToDictionary(method => MethodName.Of(method)!.Replace("+Before", "+After", StringComparison.Ordinal));
        var after = Generated(typeof(After)).ToDictionary(method => MethodName.Of(method)!);

        Assert.Equal(before.Keys.Order(), after.Keys.Order());
        // Iterators, closures, their lambdas, lambdas that capture nothing and local functions over a closure.
        Assert.True(after.Count >= 10, string.Join('\n', after.Keys));
        Assert.All(after, named => Assert.Equal([named.Value], MethodName.Find(named.Key)));
    }

    [Fact]
    public void AnAnonymousTypeIsFoundByItsMembersAmongThoseOfTheSameShape()
    {
        // Both types are generic over two floats and differ just in their member names, so Find
        // has to look at the members to tell them apart.
        var across = new { across = 1f, down = 2f }.GetType();
        var left = new { left = 1f, right = 2f }.GetType();
        foreach (var method in (MethodBase[])[across.GetConstructors().Single(), across.GetProperty("across")!.GetMethod!, left.GetProperty("right")!.GetMethod!])
            Assert.Equal([method], MethodName.Find(MethodName.Of(method)!));
    }

    /// <summary>
    /// Each line is stale in one part, marked Gone: the type, the method, the assembly or a type
    /// argument. Find must answer with nothing instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("Sanzhao.Engine.Tests.MethodNameTests+Gone+<Count>d__, Sanzhao.Engine.Tests\tMoveNext\t()")]
    [InlineData("Sanzhao.Engine.Tests.MethodNameTests+After+<Count>d__, Sanzhao.Engine.Tests\tGone\t()")]
    [InlineData("Sanzhao.Engine.Tests.MethodNameTests+After+<Count>d__, Sanzhao.Gone\tMoveNext\t()")]
    [InlineData("<>f__AnonymousType`2[[System.Single, System.Private.CoreLib],[Gone, Gone]], Sanzhao.Engine.Tests\tget_across\t()")]
    public void AStaleLineFindsNothing(string line) => Assert.Empty(MethodName.Find(line));

    /// <summary>
    /// Takes everything declared in the nested types, where iterators and closures live, but from
    /// the class itself just the names that start with '&lt;', such as that of a local function.
    /// Twice is therefore left out, and the key sets can be equal.
    /// </summary>
    static IEnumerable<MethodBase> Generated(Type type) =>
        from nested in (Type[])[type, .. type.GetNestedTypes(BindingFlags.NonPublic)]
        from method in nested.GetMethods(Declared).Concat<MethodBase>(nested.GetConstructors(Declared))
        where method.Name.StartsWith('<') || nested != type
        select method;

    /// <summary>
    /// DeclaredOnly keeps out the methods inherited from object, which would appear again for each
    /// nested type.
    /// </summary>
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    // One class before and after an edit elsewhere in it: the two bodies must stay alike but for the method that the edit adds.
    sealed class Before
    {
        /// <summary>
        /// Becomes a nested class with its own MoveNext.
        /// </summary>
        public static IEnumerable<int> Count(int to)
        {
            for (int number = 0; number < to; number++)
                yield return number;
        }

        /// <summary>
        /// Captures its argument, so the lambda lands in a closure class; the one in Squarer
        /// captures nothing and goes to a shared class instead.
        /// </summary>
        public static Func<int, int> Adder(int by) => number => number + by;

        public static Func<int, int> Squarer() => number => number * number;

        /// <summary>
        /// The local function uses the parameter, which makes it one over a closure.
        /// </summary>
        public static int Doubled(int number)
        {
            return Local();

            int Local() => 2 * number;
        }
    }

    sealed class After
    {
        // The edit: a method added before the others, which renumbers all that the compiler makes of them.
        public static int Twice(int number) => 2 * number;

        public static IEnumerable<int> Count(int to)
        {
            for (int number = 0; number < to; number++)
                yield return number;
        }

        public static Func<int, int> Adder(int by) => number => number + by;

        public static Func<int, int> Squarer() => number => number * number;

        public static int Doubled(int number)
        {
            return Local();

            int Local() => 2 * number;
        }
    }
}
