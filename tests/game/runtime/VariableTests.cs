/*
 * Covers the story's variables: what is saved, how conditions compare them and how components
 * react when they change. The tests write through Globals, the flow's live set, where a change
 * lasts for the session until Commit makes it outlast a relaunch or Revert takes it back.
 * Conditions name their variable by set and name, such as "global/score".
 */
using static Pellan.Tests.FlowRig;

namespace Pellan.Tests;

public class VariableTests
{
    static FlowRig Launch(string? remote = null) =>
        new(() => WithConstants(Story(Chapter("c", Scene("a"))), GlobalVarMeta.Of("limit", 3)), remote);

    [Fact]
    public void OnlyWhatIsCommittedOrClearedOutlastsACrash()
    {
        // German writes 1.5 with a comma, so a value saved or read by the culture's rules would
        // not come back as 1.5.
        using var culture = new CultureScope("de-DE");
        using var game = Launch();
        Globals.SetDouble("undeclared", 1.5);
        Globals.SetInt("score", 4);
        Globals.Commit();
        // Set after the commit, so the relaunch must bring back the declared false.
        Globals.SetBool("won", true);

        game.Relaunch(quit: false);
        Assert.Equal((1.5, 4, false), (Globals.GetDouble("undeclared"), Globals.GetInt("score"), Globals.GetBool("won")));

        // Clearing needs no commit: after the relaunch the undeclared variable gives the caller's
        // default of -1, and score its declared 10.
        Globals.Clear();
        game.Relaunch(quit: false);
        Assert.Equal((-1, 10), (Globals.GetInt("undeclared", -1), Globals.GetInt("score")));
    }

    [Fact]
    public void TheLeftVariableDecidesHowAConditionCompares()
    {
        // The remote text "12" replaces the constant 3 and still compares equal to the number 12.
        using var game = Launch("""{ "limit": "12" }""");
        Globals.SetString("ten", "10");
        Globals.SetString("letter", "B");
        Globals.SetString("won", "True");
        (Condition Condition, bool Holds)[] cases =
        [
            (Condition.Of("global/score", ">", 9), true),
            (Condition.Of("global/ten", ">", "9"), false),
            (Condition.Of("global/letter", ">", "a"), false),
            (Condition.Of(" global / won ", true), true),
            (Condition.Of("constants/limit", "==", 12), true),
            (Condition.Of("level/prevAction.state.string", "==", ""), false),
            (new() { variableName = "global/score", variableName2 = "global/ten" }, true),
            (new() { variableName = "global/score", variableName2 = "global/ten", operation = 6 }, false),
        ];
        // The left side sets the type: score is an integer, so 10 > 9 holds, while ten is text and
        // "10" > "9" does not. With score on the left, the text "10" counts as equal to 10.
        Assert.All(cases, test => Assert.Equal(test.Holds, test.Condition.Evaluate()));

        Assert.False(new Condition().Evaluate());
        Assert.False(Condition.Of("global/score/", ">", 9).Evaluate());
        // One warning for the empty condition and one for the path with a trailing slash. The
        // count spans the whole test, so none of the cases above warned.
        Assert.Equal(2, game.Warnings.Count(text => text == "Can't evaluate condition"));
    }

    [Fact]
    public void AConditionalFiresOnChangesThatAControlAndItsMarkersMake()
    {
        using var game = Launch();
        game.Task();
        List<bool> fired = [];
        var host = new SceneObject("Host");
        var conditional = host.Add<Conditional>();
        conditional.conditions = [Condition.Of("global/won", true), Condition.Of("global/score", ">", 5)];
        conditional.onConditionTrue.Add(() => fired.Add(true));
        conditional.onConditionFalse.Add(() => fired.Add(false));
        // A few frames pass after each change so that the conditional sees the states one by one:
        // false at first, true once won is set with score at 10, false when the marker lowers
        // score to 2.
        game.Step(3);

        var control = host.Add(new GlobalVariableControl { setWhen = GlobalVariableControl.ApplyWhen.Start });
        control.setVariables = [GlobalVarMeta.Of("won", true)];
        game.Step(3);
        var marker = new SetGlobalVariableMarker { varId = "score", type = GlobalVarType.Integer, valueInt = 2, commitValue = false };
        control.OnNotify(null, marker, null);
        game.Step(3);

        Assert.Equal([false, true, false], fired);
        // The marker did not commit, so score returns to 10; won stays true, which shows that the
        // control committed its own change.
        Globals.Revert();
        Assert.Equal((true, 10), (Globals.GetBool("won"), Globals.GetInt("score")));
    }
}
