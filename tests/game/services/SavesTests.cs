/*
 * Plays a one-chapter story to its end and compares each storage container's file with the
 * ClearedByStoryEnd flag that Saves.All gives it.
 */
using static Pellan.Tests.FlowRig;

namespace Pellan.Tests;

public class SavesTests
{
    /// <summary>The story's end clears each storage container that the list of saves says it clears, and keeps every other.</summary>
    [Fact]
    public void TheStorysEndClearsWhatTheListSaysAndKeepsTheRest()
    {
        using var game = new FlowRig(() => Story(Chapter("c", Scene("a"))));
        // FileOf("") yields the ending that container files share; cutting it off a file name
        // below gives back the container's name.
        var containers = Saves.All.Where(file => file.Name.EndsWith(LocalDataStorageSource.FileOf(""), StringComparison.Ordinal)).ToList();
        foreach (var file in containers)
        {
            string container = file.Name[..^LocalDataStorageSource.FileOf("").Length];
            DataStorageService.SetString(container, "mark", "kept");
            DataStorageService.Save(container);
        }
        game.Pass(1);
        game.Task();
        game.Relaunch(quit: false);

        // Pairing the result with the file name makes a failure say which container is wrong.
        Assert.All(containers, file => Assert.Equal((file.Name, file.ClearedByStoryEnd ? null : "kept"),
            (file.Name, new SaveFile(file.Name).Values.GetValueOrDefault("mark"))));
    }
}
