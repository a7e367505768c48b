/*
 * Gives the services tests shared steps for tapping named objects, finding sandbox files and
 * seeding stored values.
 */
namespace Pellan.Tests;

static class ServicesTesting
{
    public static void TapOn(this Sandbox game, string name)
    {
        game.RunUntil(() => Scenes.FindObject(name) != null, seconds: 5, what: name);
        // The rectangle is read after this half second, so the tap lands where the object is by
        // then.
        game.Run(0.5f);
        game.Tap(((RectTransform)Scenes.FindObject(name)!.Transform).ScreenRect.Center);
        game.Step();
    }

    public static string PathOf(this Sandbox game, string file) => Path.Combine(game.Folder, file);

    public static void StoreRuntimeValues(params (string Key, string Value)[] values)
    {
        var file = new SaveFile("_kvb_rt.dat");
        foreach (var (key, value) in values)
            file.Values[key] = value;
        file.Sync();
    }
}
