using System.Globalization;

namespace Pellan.Content;

/// <summary>The record under the title, each time the home screen opens; there is none to show before the first floor.</summary>
public sealed class HomeBest : Component
{
    public SceneObject plate = null!;
    public Label best = null!;

    protected override void OnEnable()
    {
        int record = StackPlayerData.Instance.highScore;
        best.Text = record.ToString(CultureInfo.InvariantCulture);
        plate.SetActive(record > 0);
    }
}
