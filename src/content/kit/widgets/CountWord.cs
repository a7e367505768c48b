using System.Globalization;

namespace Pellan.Content;

/// <summary>Keeps a word beside a number that another label shows in agreement with it: "1 floor", "2 floors".</summary>
public sealed class CountWord : Component
{
    public Label count = null!;
    public Label word = null!;
    public string one = "";
    public string? many;

    [Transient] string? _seen;

    protected override void OnUpdate()
    {
        if (count.Text == _seen)
            return;
        _seen = count.Text;
        if (int.TryParse(_seen, NumberStyles.Integer | NumberStyles.AllowThousands, CultureInfo.CurrentCulture, out int number)
            || int.TryParse(_seen, NumberStyles.Integer, CultureInfo.InvariantCulture, out number))
        {
            word.Text = UIUtil.CountWord(number, one, many);
        }
    }
}
