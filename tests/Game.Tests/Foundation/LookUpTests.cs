/*
 * Checks how words and parameters are looked up by keyword. The runtime starts in a field
 * initializer, the constructor then fills both table caches, and each test reads them through the
 * service singletons. xUnit builds a new instance for each test, so the caches are set again each
 * time and Dispose ends that test's runtime.
 */
using Shared.Database;
using Shared.Service.Foundation;

namespace Velmora.Game.Tests.Foundation;

public sealed class LookUpTests : IDisposable
{
    private readonly TestRuntime _run = new();

    public LookUpTests()
    {
        // Duplicate keywords are deliberate: "Later" here and 100 below must never be returned,
        // because the first row wins.
        DBModel.I.Game.Word.SetCache([new() { Keyword = "hi", Text = "Hi" }, new() { Keyword = "hi", Text = "Later" }]);
        DBModel.I.Game.Parameter.SetCache(
        [
            new() { Keyword = "up", Number = 2.9f },
            new() { Keyword = "down", Number = -2.9f },
            new() { Keyword = "half", Number = 0.5f },
            new() { Keyword = "zero", Number = 0f },
            new() { Keyword = "up", Number = 100f },
        ]);
    }

    private static ParameterService Parameters => ParameterService.I;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_first_row_with_exactly_the_keyword_answers_in_the_type_asked_for()
    {
        // Integers are cut toward zero: -2.9 gives -2, not -3.
        Assert.Equal((2.9f, 2, -2), (Parameters.GetParam("up"), Parameters.GetInt("up"), Parameters.GetInt("down")));
        // 0.5 is true although it would cut to 0, and a stored zero beats the default of true.
        Assert.Equal((true, false), (Parameters.GetBool("half"), Parameters.GetBool("zero", true)));
        Assert.Equal(DayOfWeek.Tuesday, Parameters.GetEnum<DayOfWeek>("up"));
        Assert.Equal(("Hi", ""), (WordService.I.GetWord("hi"), WordService.I.GetWord("HI")));
    }

    [Fact]
    public void A_missing_keyword_or_a_number_that_is_no_member_gives_the_default()
    {
        Assert.Equal((0.8f, 7, 0), (Parameters.GetParam("?", 0.8f), Parameters.GetInt("?", 7), Parameters.GetInt("?")));
        Assert.True(Parameters.GetBool("?", true));
        Assert.Equal(DayOfWeek.Friday, Parameters.GetEnum("?", DayOfWeek.Friday));
        // -2.9 becomes -2, which no weekday has, so the default answers; without one it is the
        // zero member, Sunday.
        Assert.Equal(DayOfWeek.Friday, Parameters.GetEnum("down", DayOfWeek.Friday));
        Assert.Equal(DayOfWeek.Sunday, Parameters.GetEnum<DayOfWeek>("down"));
    }
}
