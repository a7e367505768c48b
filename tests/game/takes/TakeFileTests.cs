/*
 * Tests how takes are stored: the thinning of equal samples, curve evaluation, resource names, the
 * parsing of keys, and recordings of object hierarchies written to XML and loaded again. A
 * QX_Recording is built for a root object and a path; Record samples the objects, Save or Shutdown
 * writes the file, and Load followed by Playback moves the objects. The sandbox supplies the
 * folder that TakePath is relative to and gathers warnings and errors.
 */
using System.Xml.Linq;

namespace Pellan.Tests;

public sealed class TakeFileTests : IDisposable
{
    const string TakePath = "Resources/takes/walk.xml";

    readonly Sandbox _box = new(new() { Authoring = true });

    string FilePath => Path.Join(_box.Folder, TakePath);

    public void Dispose() => _box.Dispose();

    /// <summary>
    /// The middle of a run is dropped but its end is kept, so that a later change starts from
    /// there: 0, 0, 0, 5 keeps the 0 at 0.2 right before the 5 at 0.3, instead of leaving a ramp
    /// from time 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1f, 1, 1, 1 }, "0, 1|0.3, 1")]
    [InlineData(new[] { 1f, 2, 2, 3 }, "0, 1|0.1, 2|0.2, 2|0.3, 3")]
    [InlineData(new[] { 0f, 0, 0, 5, 5, 5 }, "0, 0|0.2, 0|0.3, 5|0.5, 5")]
    public void ARunOfEqualSamplesKeepsItsFirstAndItsLatest(float[] samples, string keys)
    {
        var (curve, track) = (new QX_CurveData(), new QX_ParamData<float>());
        foreach (var (index, value) in samples.Index())
        {
            curve.AddKey(index / 10f, value);
            track.AddKey(index / 10f, value, force: false);
        }

        var (ofCurve, ofTrack) = (new XElement("curve"), new XElement("parameter"));
        curve.SaveToXML(ofCurve);
        track.SaveToXML(ofTrack, trigger: false);
        Assert.All([ofCurve, ofTrack], saved => Assert.Equal(keys, string.Join('|', saved.Elements("key").Select(key => key.Value))));
    }

    /// <summary>
    /// Both keys at time 1 count. At 0.05 the blend heads for the first: 2 + 10 * 0.05 = 2.5,
    /// within the tolerance, where heading for 7 would give 2.25. At 9 the one added last holds. At
    /// 0.5 the key at 0 lies too far back to blend, and before the first key the result is 0 and
    /// not ok.
    /// </summary>
    [Theory]
    [InlineData(-0.1f, true, false, 0)]
    [InlineData(0.05f, true, true, 2.49f)]
    [InlineData(0.05f, false, true, 2)]
    [InlineData(0.5f, true, true, 2)]
    [InlineData(9, true, true, 7)]
    public void ACurveBlendsOnlyJustAfterAKey(float time, bool interpolate, bool expectedOk, float expected)
    {
        var curve = new QX_CurveData();
        curve.AddKey(0, 2);
        curve.AddKey(1, 12);
        curve.AddKey(1, 7);

        Assert.Equal(expected, curve.Evaluate(time, interpolate, out bool ok), 0.03f);
        Assert.Equal(expectedOk, ok);
    }

    /// <summary>
    /// The name begins after the first Resources folder and ends at the first dot of the file name;
    /// a path without that folder gives an empty name.
    /// </summary>
    [Theory]
    [InlineData("Assets/Resources/takes/walk.xml", "takes/walk")]
    [InlineData(@"Assets\Resources\a\b.c.xml", "a/b")]
    [InlineData("Resources//a/Resources/b", "a/Resources/b")]
    [InlineData("Assets/takes/walk.xml", "")]
    public void AResourceIsNamedByWhatLiesBelowResources(string path, string name) =>
        Assert.Equal(name, QX_Recording.PathToResourceName(path));

    /// <summary>
    /// Empty pieces between commas are skipped, and a missing or unreadable second part becomes 0
    /// or false. A time that is not a number voids the key, so the 4 after "soon" is dropped too.
    /// </summary>
    [Theory]
    [InlineData("1.5,, 0.25", 1.5f, 0.25f, false)]
    [InlineData("2, tRUE ", 2, 0, true)]
    [InlineData("3", 3, 0, false)]
    [InlineData("soon, 4", 0, 0, false)]
    [InlineData("NaN, True", 0, 0, false)]
    public void AKeyIsReadAsFarAsItParses(string text, float time, float value, bool flag)
    {
        var key = new XElement("key", text);
        Assert.Equal(new Vector2(time, value), key.AsVector2());
        Assert.Equal(new FloatBoolValue(time, flag), key.AsFloatBool());
    }

    [Fact]
    public void AHierarchyComesBackFromItsFileUnderADecimalComma()
    {
        using var culture = new CultureScope("de-DE");
        var stage = new SceneObject("Stage").Transform.At(new(10, 0, 0));
        var root = stage.Group("Root", new(1.5f, 0, 0)).Turn(y: 30);
        var child = root.Group("Child", new(0, 0.25f, 0)).Scaled(2);
        root.Group("Off").Hidden();
        var recorded = new QX_Recording(root, TakePath, recursive: true, worldCoordinates: true);
        recorded.Record(0.5f);
        recorded.Save();

        var saved = XElement.Load(FilePath);
        // The hidden child gets no bundle, and just the root is marked as held in world
        // coordinates.
        Assert.Equal([("Root", "1"), ("Child", null)],
            saved.Elements("bundle").Select(bundle => ((string)bundle.Attribute("name")!, (string?)bundle.Attribute("WorldCoords"))));
        // The stage at 10 plus the root at 1.5, written with a decimal point although the culture
        // uses a comma.
        Assert.Equal("0.5, 11.5", saved.Descendants("key").First().Value);

        // With the stage at the origin, a root restored from local values would land at 1.5, so
        // the 11.5 below proves that world values are used.
        stage.At(default);
        child.At(default).Scaled(3);
        var loaded = new QX_Recording(root.Turn(), TakePath, recursive: true, worldCoordinates: false);
        loaded.Load();
        // Playback before the first key, at 0.5, leaves the objects as they are.
        loaded.Playback(0.4f);
        Assert.Equal(default, child.LocalPosition);
        loaded.Playback(0.5f);
        Assert.Equal((new Vector3(11.5f, 0, 0), new Vector3(0, 0.25f, 0), new Vector3(2)),
            (root.Position, child.LocalPosition, child.LocalScale));
        Assert.Equal(30, root.Euler.Y, 0.01f);
        // The mark in the file wins over the false given to the constructor.
        Assert.True(loaded.m_TopLevelAsWorldCoordinates);
    }

    [Fact]
    public void ATakeForOtherObjectsWarnsAndMatchesByName()
    {
        var root = Model.New("Root");
        var gone = root.Group("Gone", Vector3.UnitX);
        var kept = root.Group("Kept", Vector3.UnitY);
        var recorded = new QX_Recording(root, TakePath, recursive: true, worldCoordinates: false);
        recorded.Record(0);
        // Shutdown writes the samples that were not saved yet; the load below depends on it.
        recorded.Shutdown();
        gone.Owner.DestroyNow();

        var loaded = new QX_Recording(root, TakePath, recursive: true, worldCoordinates: false);
        loaded.Load();
        kept.At(default);
        loaded.Playback(0);

        // Matching by position would give Kept the bundle of Gone and put it at UnitX.
        Assert.Equal(Vector3.UnitY, kept.LocalPosition);
        Assert.Equal($"TakeTimeWeaver: OOps, the recording \"{TakePath}\" is for 3 objects, but you are trying to animate 2 objects",
            Assert.Single(_box.Warnings));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("<QXDATA><NumBundles>1</NumBundles><bundle name=")]
    [InlineData("<html><NumBundles>1</NumBundles></html>")]
    [InlineData("<QXDATA/>")]
    [InlineData("<!DOCTYPE QXDATA [<!ENTITY n '1'>]><QXDATA><NumBundles>&n;</NumBundles></QXDATA>")]
    public void AnUnusableFileIsReportedOnceAndLeftAlone(string? content)
    {
        if (content != null)
            AtomicFile.Write(FilePath, System.Text.Encoding.UTF8.GetBytes(content));

        var take = new QX_Recording(Model.New("Root"), TakePath, recursive: false, worldCoordinates: false);
        take.Load();
        Assert.Equal(0, take.maxDuration);
        // After a failed load Shutdown must not write, neither over the unusable file nor where
        // there was none.
        take.Shutdown();

        Assert.Contains(TakePath, Assert.Single(_box.TakeErrors()));
        Assert.Equal(content, File.Exists(FilePath) ? File.ReadAllText(FilePath) : null);
    }
}
