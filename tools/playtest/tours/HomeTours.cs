/*
 * Pictures the home scene: an evening with its purchases, the furniture at each level, the flat by
 * night and the event in the park. HomeSetup launches each tour in a prepared state, and
 * HomeSolution does the buying and walking that the tours have in common. The order of clicks
 * follows the game, so a step often waits for a button to appear or go before the next one.
 */
namespace Pellan.Playtesting;

/// <summary>An evening in the bare flat: the salary, the sub-menus, a purchase, the walk and the garage.</summary>
sealed class HomeEveningTour() : Tour("home_evening")
{
    public override void Walk(PlaytestOptions options) =>
        HomeSetup.Launch("START FRIDAY;600", "dog", "hatchback", options: options).Play(game =>
    {
        game.Shot("salary");
        game.Click("ClaimTriple");
        // The claim button must be gone before the salary is pictured as paid.
        game.Await(() => !game.IsShown("ClaimTriple"));
        game.Pose("paid", after: 1.2f);
        game.Pose("bare", after: 2);
        foreach (string menu in (string[])["Career", "Life", "Car", "Settings"])
        {
            game.Click("Open" + menu);
            game.Pose(menu, after: 1);
            game.Click("CloseMenu");
        }
        game.Click("Overtime");
        game.Pose("overtime", after: 2);
        game.Click("Claim");
        game.WatchAd();
        // Waits for the overtime offer to close after the advert, so that the sofa's button is
        // clicked on a clear screen.
        game.WaitUntilGone("Overtime");
        game.Click("Buy sofa");
        game.Pose("purchase", after: 1.1f);
        // The hint shows up some time after the sofa is bought, so it is waited for rather than
        // timed.
        game.WaitUntilShown("Drag Hint");
        game.Pose("drag hint");
        game.Click("Buy tv");
        game.Pose("television", after: 1.3f);
        HomeSolution.WalkThePet(game, tripled: false);
        game.Click("StartDay");
        game.Pose("garage", after: 1.6f);
        game.Pose("leaving", after: 2.1f);
    });
}

/// <summary>Every wall at every level.</summary>
sealed class HomeFurnitureTour() : Tour("home_furniture")
{
    public override void Walk(PlaytestOptions options)
    {
        // Levels 0 to 2 are captioned "level 1" to "level 3"; level 3 has its own launch below,
        // because its showpieces are bought first.
        for (int level = 0; level < 3; level++)
            HomeSetup.Launch("", "cat", level: level, options: options).Play(game => LookAround(game, $"level {level + 1}"));

        HomeSetup.Launch("", "dog", level: 3, earned: 6000, options: options).Play(game =>
        {
            game.Shot("showpieces on sale");
            foreach (string prop in (string[])["aquarium", "jukebox", "statue"])
                HomeSolution.Buy(game, prop);
            // Reopened after the purchases, so that the round of pictures shows the flat as it
            // loads with the showpieces owned.
            HomeSetup.Reopen(game);
            LookAround(game, "finished");
        });
    }

    /// <summary>
    /// Turns the camera to six headings, 60 degrees apart, by dragging across the screen as a
    /// player would, and takes a picture at each.
    /// </summary>
    static void LookAround(Playtest game, string caption)
    {
        var eye = Camera.Main!.Transform;
        for (int wall = 0; wall < 6; wall++)
        {
            // Depends on the length of a frame: at 60 frames a second it comes to about 0.17
            // degrees, so a turn of 10 degrees takes a drag of 60 pixels.
            float degreesPerPixel = 10 * Time.Delta;
            // Gives the shorter way round, from -180 up to 180. From a yaw of 350 to wall 0 the
            // sum is 190, which leaves a turn of 10 instead of -350. The yaw is read afresh for
            // each wall, so a drag that falls short does not add up.
            float turn = (wall * 60 - eye.LocalEuler.Y + 540) % 360 - 180;
            var from = game.At(0.9f, 0.6f);
            game.Drag(from, from - new Vector2(turn / degreesPerPixel, 0), 0.4f);
            game.Pose(caption, after: 0.1f);
        }
    }
}

/// <summary>The flat, the walk and the garage by night.</summary>
sealed class HomeNightTour() : Tour("home_night")
{
    public override void Walk(PlaytestOptions options)
    {
        HomeSetup.Launch("START THURSDAY;0;night", options: options).Play(game => game.Shot("bare"));
        HomeSetup.Launch("START THURSDAY;0;night", "cat", "roadster", level: 3, options: options).Play(game =>
        {
            game.Shot("furnished");
            HomeSolution.WalkThePet(game, tripled: false);
            game.Click("StartDay");
            game.Pose("garage", after: 3.6f);
        });
    }
}

/// <summary>The event in the park, with the found money given away.</summary>
sealed class ParkTour() : Tour("home_park")
{
    public override void Walk(PlaytestOptions options) => HomeSetup.Launch("", "dog", options: options).Play(game =>
    {
        HomeSetup.StartParkEvent();
        game.WaitUntilShown("GiveMoney");
        game.Pose("found");
        game.Click("GiveMoney");
        game.Pose("story", after: 2.5f);
    });
}
