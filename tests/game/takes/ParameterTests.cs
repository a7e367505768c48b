/*
 * Checks how a parameter bundle keeps typed samples over time, writes them to XML and evaluates
 * them after loading. Tests register a name with a kind, record values under it and read them
 * through a typed out argument. Reloaded passes a bundle through an XML element in memory, and
 * Halfway uses it to probe one kind between two samples. The sandbox gathers the warnings and
 * errors; xUnit builds a new instance for each test case, so they start empty.
 */
using System.Xml.Linq;
using static Pellan.Game.EParamType;

namespace Pellan.Tests;

public sealed class ParameterTests : IDisposable
{
    readonly Sandbox _box = new();
    readonly QX_ParameterBundle _bundle = new();

    public void Dispose() => _box.Dispose();

    [Fact]
    public void EveryKindComesBackFromItsFileHeldOrBlended()
    {
        var (turned, tilted) = (Quaternion.Identity, new Quaternion(1, 0, 0, 0));
        var (here, there) = (Model.New("Here").At(new(1, 2, 3)), Model.New("There").At(new(3, 2, 1)).Scaled(3));

        Assert.True(Halfway<bool, bool>(ptBool, true, false));
        Assert.Equal(-3, Halfway<int, int>(ptInt, -3, 9));
        Assert.Equal(1.5f, Halfway<float, float>(ptFloat, 1.5f, 9));
        // Held at the first sample like ptFloat; a blend would give 5.25.
        Assert.Equal(1.5f, Halfway<float, float>(ptFloatInterpolated, 1.5f, 9));
        Assert.Equal(new(1, 2), Halfway<Vector2, Vector2>(ptVector2, new(1, 2), new(3, 6)));
        Assert.Equal(new(2, 4), Halfway<Vector2, Vector2>(ptVector2Interpolated, new(1, 2), new(3, 6)));
        Assert.Equal(new(1, 2, 3), Halfway<Vector3, Vector3>(ptVector3, new(1, 2, 3), new(3, 6, 9)));
        Assert.Equal(new(2, 4, 6), Halfway<Vector3, Vector3>(ptVector3Interpolated, new(1, 2, 3), new(3, 6, 9)));
        Assert.Equal(turned, Halfway<Quaternion, Quaternion>(ptQuaternion, turned, tilted));
        // This is the plain mean of the components, not normalized: a unit quaternion would have
        // about 0.707 in both places.
        Assert.Equal(new(0.5f, 0, 0, 0.5f), Halfway<Quaternion, Quaternion>(ptQuaternionInterpolated, turned, tilted));
        Assert.Equal(new(new(1, 2, 3), turned, new(1)), Halfway<Transform, QX_TransformObject>(ptTransform, here, there));
        // Position and scale are blended separately: (1, 2, 3) and (3, 2, 1) give 2 on each axis,
        // and scales 1 and 3 give 2.
        Assert.Equal(new(new(2), turned, new(2)), Halfway<Transform, QX_TransformObject>(ptTransformInterpolated, here, there));
    }

    [Theory]
    [InlineData(new[] { 0.5f, 1.2f, 1.5f, 2.5f, 3, -1, 3 }, "-x-x--x")]
    [InlineData(new[] { 2.5f, 2.5f, 1.5f }, "x-x")]
    public void OnlyTheLatestTriggerFiresAndOnlyOnce(float[] times, string fired)
    {
        _bundle.RegisterParameter("shot", ptTrigger);
        _bundle.RecordParameter(1, "shot", true);
        _bundle.RecordParameter(2, "shot", true);
        var loaded = Reloaded(_bundle);

        // Evaluation depends on the time asked before, so the times must run in order. In the
        // second case 2.5 fires just the trigger at 2, the repeat stays silent, and going back to
        // 1.5 fires the one at 1. A '?' would mean that evaluation failed.
        Assert.Equal(fired, string.Concat(
            times.Select(time => !loaded.EvaluateParameter(time, "shot", out bool fires) ? '?' : fires ? 'x' : '-')));
    }

    [Fact]
    public void WhatDoesNotMatchIsRefusedWithAWarning()
    {
        _bundle.RegisterParameter("count", ptInt);
        // Registering a taken name again is ignored without a warning, and the kind stays ptInt.
        _bundle.RegisterParameter("count", ptFloat);
        _bundle.RecordParameter(0, "count", 4);
        Assert.Empty(_box.Warnings);

        _bundle.RegisterParameter("odd", (EParamType)13);
        _bundle.RecordParameter(1, "odd", 1);
        _bundle.RecordParameter(1, "count", 2.5f);
        Assert.False(_bundle.EvaluateParameter(1, "count", out float _));
        _bundle.LoadFromXML(XElement.Parse("<QXDATA><parameter name='count' type='ptBool'><key>1, True</key></parameter></QXDATA>"));

        Assert.Equal(5, _box.Warnings.Count());
        Assert.True(_bundle.EvaluateParameter(2, "count", out int count));
        // The keys refused at time 1 left nothing behind: 4 still holds at 2, and the duration is
        // still 0.
        Assert.Equal((4, 0), (count, _bundle.MaxDuration()));
    }

    [Fact]
    public void AnOddFileGivesWhatItCan()
    {
        _bundle.LoadFromXML(XElement.Parse("""
            <QXDATA>
              <parameter name="aim" type="ptVector3">
                <vector name="x"><key>1, 5</key></vector>
                <vector name="y"><key>8, 5</key></vector>
                <vector name="w"><key>0, 5</key></vector>
              </parameter>
              <parameter name="level" type="1"><key>0, 2.5</key></parameter>
              <parameter name="count" type="ptInt"><key>0, -2.9</key></parameter>
            </QXDATA>
            """));

        Assert.Equal(["unknown type: 1"], _box.TakeErrors());
        // There are no keys for z, so no vector comes out even at a time past the keys of x and y.
        Assert.False(_bundle.EvaluateParameter(9, "aim", out Vector3 _));
        // The single & runs both calls, so count is definitely assigned for the next line. The
        // type "1" was reported as unknown, yet its key still reads as a float.
        Assert.True(_bundle.EvaluateParameter(0, "level", out float level) & _bundle.EvaluateParameter(0, "count", out int count));
        // -2.9 is cut toward zero to -2, and the duration is the time of the x key, not the 8 of
        // y.
        Assert.Equal((2.5f, -2, 1), (level, count, _bundle.MaxDuration()));
    }

    static QX_ParameterBundle Reloaded(QX_ParameterBundle bundle)
    {
        var (root, loaded) = (new XElement("QXDATA"), new QX_ParameterBundle());
        bundle.SaveToXML(root);
        loaded.LoadFromXML(root);
        return loaded;
    }

    /// <summary>Records two samples close together, saves and loads them, and evaluates between the two.</summary>
    static TOut Halfway<TIn, TOut>(EParamType kind, TIn first, TIn second) where TOut : struct
    {
        var bundle = new QX_ParameterBundle();
        bundle.RegisterParameter("p", kind);
        bundle.RecordParameter(1, "p", first);
        // The times 1, 1.125 and the midpoint 1.0625 are exact in binary, so blended results
        // compare without a tolerance.
        bundle.RecordParameter(1.125f, "p", second);

        var loaded = Reloaded(bundle);
        Assert.False(loaded.EvaluateParameter(0.9f, "p", out TOut _));
        Assert.True(loaded.EvaluateParameter(1.0625f, "p", out TOut value));
        return value;
    }
}
