/*
 * Builds two masked rows of items and the tweens that slide them, then hands both to
 * DailyRoulette. Each reel starts with item 0 in the middle of its window and moves left by a
 * whole number of steps, so the target index alone decides where it stops. The item at that index
 * gets a target component holding the roulette, and the others get decoy components. When the
 * lower reel's tween finishes, it fades in both cursors and calls ReelsStopped.
 */
using System.Numerics;
using Headway.Platform;
using Headway.Platform.Tweens;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Economy;

/// <summary>
/// The roulette's two reels behind their windows: decoy cases with the target case where the top reel stops,
/// decoy multipliers with the drawn one where the lower reel stops. The lower reel stops last and ends the spin.
/// </summary>
internal static class RouletteReels
{
    public const int Cases = 16;

    /// <summary>
    /// A zero-based index that must stay below Cases. The top reel travels 13 steps of 150, which
    /// is 1950.
    /// </summary>
    public const int TargetCase = 13;

    public const int Koefs = 22;

    /// <summary>
    /// A zero-based index below Koefs; the lower reel travels 19 steps of 110, which is 2090.
    /// </summary>
    public const int TargetKoefIndex = 19;

    public const float TopSeconds = 2.4f;

    /// <summary>
    /// Keep this longer than TopSeconds: only the lower reel's finish ends the spin, so a shorter
    /// time would end it with the top reel still moving.
    /// </summary>
    public const float DownSeconds = 3.2f;

    private const float CaseStep = 150f;

    private const float KoefStep = 110f;

    private static readonly Vector2 WindowSize = new(840f, 150f);

    public static void Add(Transform root, DailyRoulette roulette)
    {
        var gold = new DataCase { openCase = Sprite(PrizePictures.ChestOpen), closedCase = Sprite(PrizePictures.ChestClosed), colorCase = PrizeLook.GoldColor };
        // Both kinds share the same two sprites and differ only in colour.
        var silver = new DataCase { openCase = gold.openCase, closedCase = gold.closedCase, colorCase = PrizeLook.SilverColor };

        var top = Reel(root, "TopRoulette", 120f, WindowSize, Cases, CaseStep, TargetCase, TopSeconds);
        for (var i = 0; i < Cases; i++)
        {
            Case(top.Transform, roulette, i, gold, silver);
        }

        var down = Reel(root, "DownRoulette", -20f, new Vector2(WindowSize.X, 80f), Koefs, KoefStep, TargetKoefIndex, DownSeconds);
        for (var i = 0; i < Koefs; i++)
        {
            Koef(down.Transform, roulette, i);
        }

        roulette.TopRoulette = top;
        roulette.DownRoulette = down;
        // Each cursor sits at its reel's height and is one step wide, so it covers the slot where
        // the target stops. The top reel's cursor comes first.
        roulette.CursorsTarget = [Cursor(root, 120f, new Vector2(CaseStep, WindowSize.Y)), Cursor(root, -20f, new Vector2(KoefStep, 80f))];
        foreach (var cursor in roulette.CursorsTarget)
        {
            var fade = cursor.GetComponent<TweenAlpha>()!;
            down.OnFinished.Bind(fade.PlayForward);
        }

        down.OnFinished.Bind(roulette.ReelsStopped);
    }

    private static Sprite? Sprite(string path) => Resources.Load<Sprite>(path);

    // A masked window with a row of items that slides left until the target item stands in the middle.
    private static TweenPosition Reel(Transform root, string name, float y, Vector2 size, int count, float step, int target, float seconds)
    {
        var frame = PrizeLook.At(UiFactory.Image(name + "Frame", root, new Color(0f, 0f, 0f, 0.35f), size: size), new Vector2(0f, y), size);
        frame.RaycastTarget = false;
        frame.SceneObject.AddComponent<RectMask>();
        var row = UiFactory.Rect(name, frame.Transform);
        PrizeLook.At(row, Vector2.Zero, new Vector2(step * count, size.Y));
        // The row's centre starts on the middle of its first item.
        row.Pivot = new Vector2(0.5f / count, 0.5f);
        var move = row.SceneObject.AddComponent<TweenPosition>();
        // Read after the row is placed and its pivot set, so From is the position with item 0 in
        // the middle. The top row is 2400 wide and its pivot lies at 1/32 of that, 75, which is
        // half an item.
        move.From = row.Transform.LocalPosition;
        move.To = row.Transform.LocalPosition - new Vector3(step * target, 0f, 0f);
        move.Duration = seconds;
        move.Method = Ease.CubicOut;
        // Left disabled so that the reel stands still until something starts it.
        move.Enabled = false;
        return move;
    }

    private static void Case(Transform row, DailyRoulette roulette, int index, DataCase gold, DataCase silver)
    {
        var holder = UiFactory.Rect("Case" + index, row);
        // Anchors sit at the middle of each item's share of the row. Case 13 is at 13.5/16 of
        // 2400, or 2025; less the pivot's 75 that is 1950, exactly the reel's travel. The width is
        // 10 under the step, which leaves a gap.
        holder.Place(new Vector2((index + 0.5f) / Cases, 0.5f), new Vector2((index + 0.5f) / Cases, 0.5f), Vector2.Zero, new Vector2(CaseStep - 10f, WindowSize.Y));
        var closed = PrizeLook.Picture(holder.Transform, "Closed", null, Color.White, new Vector2(0f, 14f), new Vector2(90f, 90f));
        // Lies exactly over the closed picture and starts fully transparent, so only the closed
        // one can show at first.
        var open = PrizeLook.Picture(holder.Transform, "Open", null, Color.White.WithAlpha(0f), new Vector2(0f, 14f), new Vector2(90f, 90f));
        var label = PrizeLook.Label(holder.Transform, "Reward", "", 20, new Vector2(0f, -55f), new Vector2(CaseStep - 10f, 30f));
        label.SupportRichText = true;
        // The target case returns early: it gets TargetPrize and no fade tween, while the decoys
        // below get PseudoCase and one.
        if (index == TargetCase)
        {
            var target = holder.SceneObject.AddComponent<TargetPrize>();
            (target.roulette, target.Description, target.OpenCase, target.ClosedCase) = (roulette, label, open, closed);
            (target.GoldCase, target.SilverCase) = (gold, silver);
            return;
        }

        var decoy = holder.SceneObject.AddComponent<PseudoCase>();
        (decoy.Reward, decoy.OpenCurCase, decoy.ClosedCurCase) = (label, open, closed);
        (decoy.GoldCase, decoy.SilverCase) = (gold, silver);
        var shut = closed.SceneObject.AddComponent<TweenAlpha>();
        shut.From = 0.35f;
        shut.To = 1f;
        shut.Duration = 0.3f;
        shut.Factor = 1f;
        shut.Enabled = false;
        decoy.TweenOpenCase = shut;
    }

    private static void Koef(Transform row, DailyRoulette roulette, int index)
    {
        var holder = UiFactory.Rect("Koef" + index, row);
        // The same placing as for cases: item 19 is at 19.5/22 of 2420, or 2145, and less the
        // pivot's 55 that is the travel of 2090.
        holder.Place(new Vector2((index + 0.5f) / Koefs, 0.5f), new Vector2((index + 0.5f) / Koefs, 0.5f), Vector2.Zero, new Vector2(KoefStep - 10f, 80f));
        var text = PrizeLook.Label(holder.Transform, "Description", "x1", 36, Vector2.Zero, new Vector2(KoefStep - 10f, 60f));
        if (index == TargetKoefIndex)
        {
            var target = holder.SceneObject.AddComponent<TargetKoef>();
            (target.roulette, target.Description) = (roulette, text);
            return;
        }

        holder.SceneObject.AddComponent<PseudoKoef>().Description = text;
    }

    private static SceneObject Cursor(Transform root, float y, Vector2 size)
    {
        // Starts transparent and its tween is disabled, so the cursor stays unseen until the lower
        // reel finishes and fades it to a quarter opacity.
        var frame = PrizeLook.At(UiFactory.Image("Cursor", root, Color.White.WithAlpha(0f), size: size), new Vector2(0f, y), size);
        frame.RaycastTarget = false;
        var fade = frame.SceneObject.AddComponent<TweenAlpha>();
        (fade.From, fade.To, fade.Duration) = (0f, 0.25f, 0.4f);
        fade.Enabled = false;
        return frame.SceneObject;
    }
}
