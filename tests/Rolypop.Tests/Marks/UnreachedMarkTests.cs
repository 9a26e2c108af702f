/*
 * Checks the Unreached marks in compiled code: a marked member or type must not be reachable from
 * unmarked code. The first test reads the built assemblies of the game through CompiledCode and
 * expects no faults. The second runs the same check over this test assembly, where Fixture holds
 * marked members and code that reaches them in many spellings, and compares the whole fault list.
 * Fixture is therefore never run, only read as compiled code, and a change to it usually needs a
 * matching change in the expected list.
 */
namespace Rolypop.Tests.Marks;

public sealed class UnreachedMarkTests
{
    private static readonly string[] gameAssemblies =
        ["Quillo.Engine", "Quillo.Sdl", "Quillo.Widgets", "Quillo", "Rolypop", "Rolypop.Desktop"];

    [Fact]
    public void No_code_of_the_game_without_the_mark_reaches_code_with_it()
    {
        // The program is built beside the tests, in the same configuration, since they refer to it.
        var output = new DirectoryInfo(Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory));
        // The last two folder names of the test output, the configuration and below it the
        // framework, are reused to find the program's own output. The desktop project must
        // therefore build into the same two folder names as the tests.
        var folder = Repository.PathOf("src", "Rolypop.Desktop", "bin", output.Parent!.Name, output.Name);
        var code = new CompiledCode(gameAssemblies.Select(name => Path.Join(folder, name + ".dll")));

        // This check and the next guard the last one: an empty fault list would also come from
        // code that was not read or not resolved, so at least 10,000 references must have been
        // seen.
        Assert.Empty(code.Unresolved);
        Assert.InRange(code.ReferenceCount, 10_000, int.MaxValue);
        var faults = code.Faults();
        Assert.True(faults.Count == 0, $"{faults.Count} marks are false:\n" + string.Join("\n", faults));
    }

    [Fact]
    public void Lambdas_iterators_accessors_generics_overrides_and_names_are_seen_through_and_constants_refused()
    {
        // The whole test assembly is read, so a false mark anywhere else in it would add a line to
        // the list below.
        var code = new CompiledCode([typeof(Fixture).Assembly.Location]);

        // The comparison is exact and in order. The lines are sorted by their text, and a marked
        // member has a line for each method that reaches it, as Kept() has for Direct, Lambda and
        // Later. In the names, !0 is a type parameter of the type and !!0 one of the method.
        Assert.Equal(
            [
                "Fixture.Answers.Most is marked as never reached, but the test cannot see the use of a constant; "
                    + "do not mark it",
                "Fixture.Answers.Referenced() is marked as never reached, but Fixture.Asker.AskAll() (unmarked) "
                    + "loads a string that names it",
                "Fixture.Asker.OnAnswer() is marked as never reached, but Fixture.Asker.AskAll() (unmarked) "
                    + "loads a string that names it",
                "Fixture.Box.Put(!0) is marked as never reached, but Fixture.Runner.Generic() (unmarked) calls it",
                "Fixture.EagerAsker.OnLater() is marked as never reached, but Fixture.Asker.AskAll() (unmarked) "
                    + "loads a string that names it",
                "Fixture.IFeedback.Answers is marked as never reached, but Fixture.Runner.Answers (unmarked) "
                    + "overrides it",
                "Fixture.Limits is marked as never reached, but the test cannot see the use of its constant "
                    + "Fixture.Limits.Most; do not mark it",
                "Fixture.Made is marked as never reached, but Fixture.Runner.Makes() (unmarked) instantiates a "
                    + "generic with it",
                "Fixture.Offered.Answer is marked as never reached, but Fixture.Runner.Iterate() (unmarked) reads it",
                "Fixture.Offered.Count is marked as never reached, but Fixture.Runner.Local() (unmarked) reads it",
                "Fixture.Offered.Echo(!!0) is marked as never reached, but Fixture.Runner.Generic() (unmarked) "
                    + "calls it",
                "Fixture.Offered.Hook() is marked as never reached, but Fixture.Runner.Hook() (unmarked) "
                    + "overrides it",
                "Fixture.Offered.Kept() is marked as never reached, but Fixture.Runner.Direct() (unmarked) calls it",
                "Fixture.Offered.Kept() is marked as never reached, but Fixture.Runner.Lambda() (unmarked) calls it",
                "Fixture.Offered.Kept() is marked as never reached, but Fixture.Runner.Later() (unmarked) calls it",
                "Fixture.Offered.Shown is marked as never reached, but Fixture.Runner.Writes() (unmarked) calls it",
                "Fixture.Reply.Spoken() is marked as never reached, but Fixture.Asker.NameFor(Object) (unmarked) "
                    + "loads a string that names it",
                "Fixture.Runner.Open() is marked as never reached, but Fixture.Runner.Opens(Offered) (unmarked) "
                    + "calls Fixture.Offered.Open(), which it overrides",
                "Fixture.Runner.ToString() is marked as never reached, but it overrides or implements a member outside "
                    + "the game, which that code may call",
                "Fixture.Shade is marked as never reached, but the test cannot see the use of an enum type; "
                    + "do not mark it",
                "Fixture.Unused is marked as never reached, but Fixture.Runner.Nested() (unmarked) calls "
                    + "Fixture.Unused.Deeper.Deep()",
            ],
            code.Faults());
    }
}

/// <summary>Marked code, and code that reaches it in each of the ways that the compiler may spell it.</summary>
internal static class Fixture
{
    internal class Offered
    {
        /// <summary>
        /// Local() reads this field and Writes() assigns it, but only the read is expected as a
        /// fault.
        /// </summary>
        [Unreached]
        public static int Count;

        private int shown;

        [Unreached]
        public int Answer { get; set; }

        /// <summary>
        /// Writes() only sets this automatic property, and no fault is expected: storing a value
        /// that no unmarked code reads does not count as reaching it.
        /// </summary>
        [Unreached]
        public int Stored { get; set; }

        /// <summary>
        /// Its accessors are written out, so setting it runs code of its own. Writes() is therefore
        /// expected to be at fault here, though not for Stored.
        /// </summary>
        [Unreached]
        public int Shown { get => shown; set => shown = value; }

        [Unreached]
        public static void Kept() { }

        [Unreached]
        public static T Echo<T>(T value) => value;

        [Unreached]
        public virtual void Hook() { }

        /// <summary>
        /// Unmarked, while the override in Runner is marked. A call through this base method may
        /// land in that override, so Opens() makes the mark on Runner.Open() false.
        /// </summary>
        public virtual void Open() { }
    }

    internal sealed class Box<T>
    {
        [Unreached]
        public void Put(T value) => _ = value;
    }

    internal interface IFeedback
    {
        [Unreached]
        bool Answers { get; }
    }

    [Unreached]
    internal sealed class Made;

    /// <summary>
    /// The mark covers nested types too: Nested() calls Deeper.Deep(), which has no mark of its
    /// own, and the fault is given against Unused.
    /// </summary>
    [Unreached]
    internal static class Unused
    {
        internal static class Deeper
        {
            public static void Deep() { }
        }
    }

    /// <summary>
    /// The compiler turns enum values into plain numbers where they are used, so a use may leave no
    /// reference to find. The mark is refused rather than checked.
    /// </summary>
    [Unreached]
    internal enum Shade { Light }

    /// <summary>
    /// Refused because of Most alone, whose value the compiler copies into the code that uses it.
    /// The expected list does not complain of Least or Kind.
    /// </summary>
    [Unreached]
    internal static class Limits
    {
        public const int Most = 3;

        // Only code under the same mark can use these.
        private const int Least = 1;

        internal enum Kind { One }

        public static int Span() => Most - Least;
    }

    internal static class Answers
    {
        [Unreached]
        public const int Most = 3;

        [Unreached]
        public static void Referenced() { }

        public static void Plain() { }
    }

    internal sealed class Reply
    {
        [Unreached]
        public void Spoken() { }
    }

    /// <summary>
    /// AskAll() loads the string "Unrelated" but does not touch this type, so the matching name
    /// alone must not count as a use.
    /// </summary>
    internal static class Elsewhere
    {
        [Unreached]
        public static void Unrelated() { }
    }

    /// <summary>Names methods as a callback list takes them, by a string.</summary>
    internal class Asker
    {
        private readonly List<string> asked = [];

        public void AskAll()
        {
            // This call is what ties AskAll() to Answers, so that the string "Referenced" below is
            // taken as naming a method there.
            Answers.Plain();
            asked.Add(nameof(Answers.Referenced));
            asked.Add(nameof(OnAnswer));
            // Names a method that only derived types declare. The one in EagerAsker is expected as
            // a fault; the one in QuietAsker, whose whole type is marked, is not.
            asked.Add("OnLater");
            asked.Add("Unrelated");
            // The compiler passes the string "AskAll" here as the caller's name. It equals the
            // name of the marked overload below, yet must not be reported as a use of it.
            Log();
        }

        [Unreached]
        public void AskAll(int times) => _ = times;

        /// <summary>
        /// The type test is the only tie to Reply here, and it is enough for the string to count as
        /// naming Reply.Spoken().
        /// </summary>
        public static string? NameFor(object target) => target is Reply ? nameof(Reply.Spoken) : null;

        private static void Log([System.Runtime.CompilerServices.CallerMemberName] string caller = "") => _ = caller;

        [Unreached]
        private void OnAnswer() { }
    }

    internal sealed class EagerAsker : Asker
    {
        [Unreached]
        private void OnLater() { }
    }

    [Unreached]
    internal sealed class QuietAsker : Asker
    {
        private void OnLater() { }
    }

    internal sealed class Runner : Offered, IFeedback
    {
        public bool Answers => true;

        public override void Hook() { }

        public static void Direct() => Kept();

        public static Action Lambda() => () => Kept();

        /// <summary>
        /// The compiler moves the bodies of iterators, lambdas, local functions and async methods
        /// into generated members. The expected faults still name the method as written, here
        /// Iterate().
        /// </summary>
        public IEnumerable<int> Iterate()
        {
            yield return Answer;
        }

        public static int Local()
        {
            return Inner();

            static int Inner() => Count;
        }

        public static async System.Threading.Tasks.Task Later()
        {
            await System.Threading.Tasks.Task.Yield();
            Kept();
        }

        public static void Generic()
        {
            Echo(1);
            new Box<int>().Put(1);
        }

        public static void Nested() => Unused.Deeper.Deep();

        public static object Makes() => Make<Made>();

        private static T Make<T>() where T : new() => new();

        public static void Writes()
        {
            Count = 1;
            new Runner().Stored = 2;
            new Runner().Shown = 3;
        }

        public static void Opens(Offered offered) => offered.Open();

        /// <summary>
        /// Marked code may reach marked code, even from inside a lambda or an iterator, so neither
        /// this method nor Quietly() appears in the expected list.
        /// </summary>
        [Unreached]
        public static void Quiet()
        {
            Kept();
            Action again = () => Kept();
            again();
            foreach (var _ in Quietly()) { }
        }

        [Unreached]
        public static IEnumerable<int> Quietly()
        {
            yield return Count;
        }

        [Unreached]
        public override void Open() { }

        [Unreached]
        public override string ToString() => "";
    }
}
