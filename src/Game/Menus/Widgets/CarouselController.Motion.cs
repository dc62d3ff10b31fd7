/*
 * Moves the carousel's row while a finger drags it, while it glides to the current card and while
 * it advances by itself. A drag stops the running routines, shifts the cards with the pointer and
 * makes the card nearest the centre current; release may add one step and then starts the glide.
 * With automatic advance on, a finished glide starts the timer and a finished timer starts the
 * next glide, so the two routines hand over to each other. A card that leaves has its gap closed
 * and is taken out of both card lists and the toggles.
 */
using System.Collections;
using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Menus;

/// <summary>The carousel's drags, glide, automatic advance and cards that leave.</summary>
public partial class CarouselController
{
    public void OnBeginDrag(PointerEventData eventData)
    {
        // A glide or timer left running would move the cards against the pointer.
        StopAllRoutines();
        dragPosition = Input.MousePosition;
        startDragMousePosition = dragPosition;
        startDragCurrentElement = currentElement;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (elements.Count < 2)
        {
            return;
        }

        // Screen pixels move the cards as interface units, unscaled.
        var pointer = Input.MousePosition;
        // Only the travel since the previous drag event counts, as dragPosition is renewed at the
        // end.
        var move = new Vector2(pointer.X - dragPosition.X, 0f);
        foreach (var card in elements)
        {
            card.Translate(move);
        }

        if (CenterElement() is { } centre && centre != currentElement)
        {
            SetCurrentElement(centre);
        }

        CheckFirst();
        CheckLast();
        dragPosition = pointer;
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (elements.Count == 0)
        {
            return;
        }

        // A drag that already changed the current card gets no extra step. Otherwise a long swipe
        // counts: with DragDelta 300, a travel of 350 to the right steps to the previous card.
        if (currentElement == startDragCurrentElement)
        {
            var pointer = Input.MousePosition;
            var travel = Orientation == CarouselOrientations.Horizontal
                ? pointer.X - startDragMousePosition.X
                : pointer.Y - startDragMousePosition.Y;
            if (MathF.Abs(travel) >= DragDelta)
            {
                StepTo(travel > 0f ? -1 : 1);
            }
        }

        Glide();
    }

    private IEnumerator InitAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        if (IsInitOnStart)
        {
            Initialization();
        }
    }

    private IEnumerator TweenToElement(ICarouselElement? target)
    {
        if (target == null)
        {
            yield break;
        }

        while (true)
        {
            // Each frame removes a share of the remaining distance, so the glide slows near the
            // centre: with k at 0.02 and the target at 100, the row moves by -2 and leaves 98.
            var k = TweenSpeed * Time.UnscaledDeltaTime;
            var move = -k * target.Position;
            foreach (var card in elements)
            {
                card.Translate(move);
            }

            CheckFirst();
            CheckLast();
            if (MathF.Abs(target.Position.X) < 0.01f)
            {
                if (IsAutoScroll)
                {
                    StartRoutine(AutoScroll());
                }

                yield break;
            }

            yield return null;
        }
    }

    private IEnumerator AutoScroll()
    {
        var timer = 0f;
        while (true)
        {
            if (timer >= AutoScrollTime)
            {
                // This call stops the present routine too; the glide it starts brings a new timer
                // from zero.
                MoveToNextElement();
                yield break;
            }

            if (!isPaused)
            {
                timer += Time.UnscaledDeltaTime;
            }

            yield return null;
        }
    }

    private void OnElementSwitchOff(ICarouselElement card)
    {
        var p = elements.IndexOf(card);
        var i = elementsIndex.IndexOf(card);
        if (p < 0 || i < 0)
        {
            return;
        }

        card.OnSwitchOff -= OnElementSwitchOff;
        if (elements.Count == 1)
        {
            SceneObject.SetActive(false);
        }
        else
        {
            // The cards beyond the gap, seen from the centre, close it, so the centre card stays
            // put. When the centre card itself leaves, StepTo runs before the removal, while
            // currentElementId still counts it.
            var centre = CenterElement();
            if (card != centre && centre != null && card.Position.X > centre.Position.X)
            {
                ShiftAfter(p, -1f);
            }
            else if (card != centre)
            {
                ShiftBefore(p, 1f);
            }
            else if (p == 0)
            {
                ShiftAfter(p, -1f);
                StepTo(1);
            }
            else
            {
                ShiftBefore(p, 1f);
                StepTo(-1);
            }
        }

        elements.RemoveAt(p);
        elementsIndex.RemoveAt(i);
        if (HasToggles && i < toggles.Count)
        {
            var toggle = toggles[i];
            toggles.RemoveAt(i);
            Destroy(toggle.SceneObject);
        }

        // The current card keeps its place in the shortened order, so the next steps count from it.
        if (currentElement != null && elementsIndex.IndexOf(currentElement) is var id and >= 0)
        {
            currentElementId = id;
        }

        if (ElementsSize == SizeTypes.Custom && minCountElements >= elements.Count)
        {
            isLockRespawn = true;
        }

        UpdateRespawnDistance();
    }

    private void ShiftAfter(int p, float sign)
    {
        for (var k = p + 1; k < elements.Count; k++)
        {
            elements[k].Translate(new Vector2(sign * (elements[k].Size.X + Gap), 0f));
        }
    }

    private void ShiftBefore(int p, float sign)
    {
        for (var k = 0; k < p; k++)
        {
            elements[k].Translate(new Vector2(sign * (elements[k].Size.X + Gap), 0f));
        }
    }
}
