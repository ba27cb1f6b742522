/*
 * Adds score displays to a board that the caller supplies. Scores builds two figures with a thin
 * line as divider and returns their number nodes, for the panel to keep in its data; both are
 * formatted by Percentage. RecordTag adds a pulsing label.
 */
using Tessark.Platform.Ui;
using Tessark.Ui;

namespace LastLane.Content;

/// <summary>Shows scores, each of which is the share of a level that was cleared.</summary>
internal static class ScoreBoard
{
    public const float Height = 204;

    /// <summary>The last game's score beside the best.</summary>
    public static (UiDataStorageNodeNumberText Score, UiDataStorageNodeNumberText Best) Scores(this View board)
    {
        const float fromMiddle = 158;
        board.Picture(null, 4, Height - 80, Theme.Muted.WithAlpha(0.3f));
        return (
            Figure(-fromMiddle, Icons.Skull, "loc_menu_cleared", Theme.Text),
            Figure(fromMiddle, Icons.Trophy, "loc_menu_best", Theme.Gold)
        );

        UiDataStorageNodeNumberText Figure(float x, Sprite icon, string key, Colour colour)
        {
            // Each half is 300 wide and centred 158 from the middle, so it ends 8 short of it and
            // leaves a gap of 16 for the line.
            var half = board.Column(width: 300, gap: 0).At(Anchor.Centre, x, -4);
            half.Text(key, Theme.Caption with { Font = Font.Heavy });
            var line = half.Row(gap: 12);
            line.Picture(icon, 76);
            return line.Percentage(Theme.Number with { Colour = colour, Size = 72 });
        }
    }

    public static View<UiDataStorageNodeNumberText> Percentage(this View parent, TextStyle style)
    {
        var number = parent.Number(style);
        // The quotes make the sign plain text; a bare % would multiply by 100 and show 87 as
        // 8700%.
        number.Node.stringFormat = "0'%'";
        return number;
    }

    /// <summary>Sits on the upper edge of a board.</summary>
    public static View RecordTag(this View board)
    {
        // Of its height of 84, 66 rise above the board and 18 overlap it. The pulse scales the
        // sheet inside, so the caller can animate the returned box without a clash.
        var place = board.Box(470, 84).At(Anchor.Top, 0, 66);
        var tag = place.Sheet().On(Plates.Tag(Theme.Danger), catchesPresses: false).Idles(Idling.Pulse(1.07f, 0.8f));
        tag.Text("loc_menu_new_record", Theme.Label).Fill(20, 4);
        tag.Picture(Icons.Star, 92).At(Anchor.Left, -52, 4);
        tag.Picture(Icons.Star, 92).At(Anchor.Right, 52, 4);
        return place;
    }
}
