/*
 * Checks small scene components that react to activation or to a press: two that fire when their
 * object becomes active, and one that changes a control's scale. The activation tests add the
 * component to an inactive object, so the name or action is in place before the first activation.
 */
using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;

public sealed class SceneHelperTests
{
    [Fact]
    public void An_event_sender_raises_its_event_each_time_its_object_becomes_active()
    {
        using var host = new HeadlessHost();
        var raised = 0;
        EventAgregator.AddListener("ShowHint", () => raised++);
        var obj = new SceneObject("Hint");
        // Were the object active, the component would be enabled as it is added, before it has its
        // event name.
        obj.SetActive(false);
        obj.AddComponent<EventSenderEnable>().nameEventSender = "ShowHint";

        for (var i = 0; i < 3; i++)
        {
            obj.SetActive(true);
            obj.SetActive(false);
        }

        Assert.Equal(3, raised);
    }

    [Fact]
    public void An_event_sender_whose_name_nobody_registered_raises_and_logs_nothing()
    {
        using var host = new HeadlessHost();
        var log = new MemoryLogSink();
        // The sink is added to the static Log, so the finally block takes it off again even when
        // the assertion fails; otherwise it would go on collecting entries from later tests.
        Log.AddSink(log);
        try
        {
            var obj = new SceneObject("Hint");
            obj.SetActive(false);
            obj.AddComponent<EventSenderEnable>().nameEventSender = "NobodyListens";

            obj.SetActive(true);

            Assert.Empty(log.Entries);
        }
        finally
        {
            Log.RemoveSink(log);
        }
    }

    [Fact]
    public void An_enable_event_runs_its_bound_actions_on_every_activation()
    {
        using var host = new HeadlessHost();
        var runs = 0;
        var obj = new SceneObject("Banner");
        obj.SetActive(false);
        obj.AddComponent<OnEnableCustomEvent>().OnEnableEvent!.Bind(() => runs++);

        obj.SetActive(true);
        obj.SetActive(false);
        obj.SetActive(true);

        Assert.Equal(2, runs);
    }

    [Fact]
    public void A_pressed_control_takes_its_pressed_scale_and_gets_its_own_back_on_release()
    {
        using var ui = new UiScene();
        var button = UiFactory.Button("Brake", ui.Canvas.Transform, "Brake");
        // The control's own scale is 2 rather than 1, so a release that simply reset the scale to
        // one would fail. It is set before the component is added, so it is already there if the
        // component reads it on creation.
        button.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        var control = button.SceneObject.AddComponent<ButtonEventControl>();
        control.pressedScale = new Vector3(1.8f, 1.8f, 1f);
        var centre = ui.Driver.CenterOf(button.SceneObject);

        ui.Driver.PointerDown(centre);
        var pressed = button.Transform.LocalScale;
        ui.Driver.PointerUp();

        Assert.Equal(new Vector3(1.8f, 1.8f, 1f), pressed);
        Assert.Equal(new Vector3(2f, 2f, 1f), button.Transform.LocalScale);
    }
}
