/*
 * Builds the leaderboard from the top down with a running y position, making each row through Row,
 * which in turn uses Cell and Picture for its columns. The finished rows go to a
 * FakeBoardController on an inactive holder, which is activated only when the last row is in
 * place. No player data is set here: the rows start with empty texts and pictures without sprites.
 * The note and the close button are added to the window itself, outside the holder.
 */
using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Economy;
using Headway.Game.Foundation;

/// <summary>
/// "Leaderboard": the generated top player, three rows above the player, his own row and four below, with
/// a note that the board is made on the device.
/// </summary>
public static class LeaderboardWindow
{
    public const string Id = "Leaderboard";

    public const string BoardName = "Board";

    public const int RowsAbove = 3;

    /// <summary>
    /// One more row would be centred at y -266 and end at -289, just above the note's top edge at
    /// -292, so a larger count needs a taller window or lower rows.
    /// </summary>
    public const int RowsUnder = 4;

    private const float RowHeight = 50f;

    private const float RowWidth = 900f;

    private static readonly Color PlayerRowColor = new(0.25f, 0.35f, 0.5f, 0.9f);

    private static readonly Color RowColor = new(1f, 1f, 1f, 0.06f);

    private static readonly Color OnlineColor = new(0.3f, 0.85f, 0.4f);

    private static readonly Vector2 Size = new(1040f, 680f);

    public static Window Build()
    {
        var window = WindowFrame.Create(Id, Localizator.GetString("leaderboard_title"), Size);
        var root = window.Transform;
        var holder = UiFactory.Rect(BoardName, root);
        holder.FillParent();
        // The board is built inactive so its rows are set before it first draws them.
        holder.SceneObject.SetActive(false);
        var board = holder.SceneObject.AddComponent<FakeBoardController>();
        // Measured from the holder's centre and lowered after each row: the top player at 200, the
        // rows above at 134, 84 and 34, the player at -16 and the rows under him from -66 to -216.
        var y = 200f;
        board.TopFakeView = Row(holder.Transform, "Top", y, RowColor);
        // The extra 16 sets the top player apart from the group around the player.
        y -= RowHeight + 16f;
        var above = new TopFakePlayer[RowsAbove];
        // Counts down so that index 0 is the row nearest the player: above[2] is drawn first at
        // 134 and above[0] last at 34. The list under the player also starts with his nearest
        // neighbour.
        for (var k = RowsAbove - 1; k >= 0; k--)
        {
            above[k] = Row(holder.Transform, "Above" + StoredText.Of(k), y, RowColor);
            y -= RowHeight;
        }

        board.ListAbovePlayer = [.. above];
        board.PlayerView = Row(holder.Transform, "Player", y, PlayerRowColor);
        y -= RowHeight;
        for (var k = 0; k < RowsUnder; k++)
        {
            board.ListUnderPlayer.Add(Row(holder.Transform, "Under" + StoredText.Of(k), y, RowColor));
            y -= RowHeight;
        }

        // A row added later than this could be missed by the controller's first drawing, so new
        // rows belong above this line.
        holder.SceneObject.SetActive(true);
        var note = UiFactory.Text("Note", root, Localizator.GetString("leaderboard_note"), 20, TextAnchor.MiddleCenter, new Vector2(RowWidth, 36f));
        note.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 30f), new Vector2(RowWidth, 36f));
        note.Color = SceneLook.Dim;
        note.RaycastTarget = false;

        var close = WindowFrame.CloseButton(window, 0, Localizator.GetString("menu_back"));
        // Moves the button from its row to the top right corner. Its centre is 90 in from the edge
        // and its half width 70, which leaves a margin of 20.
        close.GetComponent<RectTransform>()!.Place(new Vector2(1f, 1f), new Vector2(1f, 1f), new Vector2(-90f, -48f), new Vector2(140f, 52f));
        return window;
    }

    private static TopFakePlayer Row(Transform parent, string name, float y, Color back)
    {
        // Rows are 46 high on a step of 50, so a gap of 4 shows between neighbours.
        var size = new Vector2(RowWidth, RowHeight - 4f);
        var row = UiFactory.Image(name, parent, back, size: size);
        row.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0f, y), size);
        row.RaycastTarget = false;
        var view = row.SceneObject.AddComponent<TopFakePlayer>();
        // The x values are column centres measured from the row's middle, and the row reaches 450
        // to each side. Place covers -445 to -335 and the name -210 to 90; check both edges of the
        // neighbours before widening a column.
        view.placeInTable = Cell(row.Transform, "Place", -390f, 110f, TextAnchor.MiddleRight);
        view.avatarTopPlayer = Picture(row.Transform, "Avatar", -300f, Color.White);
        view.rankTopPlayer = Picture(row.Transform, "Rank", -250f, Color.White);
        view.nameFakePlayer = Cell(row.Transform, "Name", -60f, 300f, TextAnchor.MiddleLeft);
        view.levelFakePlayer = Cell(row.Transform, "Level", 170f, 100f, TextAnchor.MiddleCenter);
        view.ratingFakePlayer = Cell(row.Transform, "Rating", 300f, 140f, TextAnchor.MiddleRight);
        view.onlineView = Picture(row.Transform, "Online", 395f, OnlineColor, 14f);
        view.vipView = Picture(row.Transform, "Vip", 425f, SceneLook.Accent, 18f);
        return view;
    }

    private static Text Cell(Transform row, string name, float x, float width, TextAnchor anchor)
    {
        var size = new Vector2(width, RowHeight - 6f);
        var text = UiFactory.Text(name, row, "", 24, anchor, size);
        text.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(x, 0f), size);
        text.Color = SceneLook.TextColor;
        text.RaycastTarget = false;
        return text;
    }

    private static Image Picture(Transform row, string name, float x, Color color, float side = 40f)
    {
        var size = new Vector2(side, side);
        var image = UiFactory.Image(name, row, color, size: size);
        image.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(x, 0f), size);
        // A sprite that isn't square is fitted into the square and not stretched.
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }
}
