/*
 * Drops any fraction of the inherited number by casting it to int, then writes it with an ending
 * chosen from its last two digits.
 */
namespace Tessark.Ui;

/// <summary>A number shown as an English ordinal: 1st, 12th, 22nd.</summary>
public class UiDataStorageNodeOrdinalNumber : UiDataStorageNodeNumberText
{
    public override string AssignedText
    {
        get
        {
            var place = (int)number;
            return digits.Clear().AppendFormatted(place).Append(Ending(place)).ToString();
        }
    }

    /// <summary>
    /// The arms are tried in order: 112 leaves 12 after % 100 and takes "th" before its last digit
    /// could give "nd".
    /// </summary>
    private static string Ending(int place) =>
        (place, place % 100, place % 10) switch
        {
            (<= 0, _, _) => "",
            (_, >= 11 and <= 13, _) => "th",
            (_, _, 1) => "st",
            (_, _, 2) => "nd",
            (_, _, 3) => "rd",
            _ => "th",
        };
}
