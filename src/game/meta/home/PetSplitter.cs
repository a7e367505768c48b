/*
 * The pet id is matched against the two models by substring, ignoring case. Each enable hides the
 * walk buttons first, and a delayed routine brings them back if a walk is still due.
 */
namespace Pellan.Game;

/// <summary>Shows the player's pet and, until it has had today's walk, its walk button.</summary>
public sealed class PetSplitter : Component
{
    public SceneObject rootDog = null!, rootCat = null!;
    public SceneObject? rootDogUi, rootCatUi;
    public string editorPetId = "dog";

    public void DisableInteraction() => ShowButtons(false);

    public void RefreshInteraction() => ShowButtons(!HomeData.WasPetWalked() && Scenes.Find<MetaGameManager>()?.IsRunningAsScene() != true);

    protected override void OnEnable()
    {
        DisableInteraction();
        string pet = HomeData.GetPetId();
        rootDog.SetActive(pet.Contains("dog", StringComparison.OrdinalIgnoreCase));
        rootCat.SetActive(pet.Contains("cat", StringComparison.OrdinalIgnoreCase));
        if (pet != "")
            StartRoutine(RefreshOnceHomeHasStarted());
    }

    IEnumerator<Wait> RefreshOnceHomeHasStarted()
    {
        // The home learns whether it is only scenery one frame into its own start. Asked any
        // sooner, IsRunningAsScene could still answer false and the button would show under a
        // level.
        for (int frame = 0; frame < 3; frame++)
            yield return Wait.NextFrame;
        RefreshInteraction();
    }

    void ShowButtons(bool shown)
    {
        rootDogUi?.SetActive(shown);
        rootCatUi?.SetActive(shown);
    }
}
