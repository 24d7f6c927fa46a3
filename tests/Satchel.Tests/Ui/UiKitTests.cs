/*
 * Checks the buttons UiKit makes, by clicking them on screen and by reading the names they report.
 * CardWith builds an engine with one canvas and one card, lets the test's callback add the button,
 * and hands back both engine and button. The placement test then clicks in screen pixels and reads
 * a Counter, while the naming tests need only the button and drop the engine.
 */
using System.Numerics;
using Satchel.Scenes;

namespace Satchel.Tests.Ui;

/// <summary>The UI kit's buttons: where a click finds them inside a card, and the names they carry.</summary>
public sealed class UiKitTests
{
    private static readonly Vector2 CardSize = new(600f, 400f);
    private static readonly Vector2 ButtonSize = new(160f, 80f);

    private sealed class Counter
    {
        public int Presses;

        public void Press() => Presses++;
    }

    /// <summary>A card in the middle of a 1280x720 screen (top-left corner at 340,160) with one button in it.</summary>
    private static Engine CardWith(Func<GameObject, UiButton> button, out UiButton built)
    {
        // A lambda cannot assign an out parameter, so the button passes through this local. Build
        // has to run the callback before it returns, or the caller would get null.
        UiButton? b = null;
        var engine = UiFixture.Build(scene =>
        {
            var canvas = UiKit.Canvas(scene, "Canvas");
            var card = UiKit.Panel(canvas, "Card", UiKit.Middle, Vector2.Zero, CardSize);
            b = button(card);
        });
        built = b!;
        return engine;
    }

    [Fact]
    public void A_button_is_placed_from_its_cards_corner_and_named_for_its_operation()
    {
        var counter = new Counter();
        var engine = CardWith(card => UiKit.Button(card, new Vector2(100f, 350f), ButtonSize, counter.Press, "Go"), out var button);

        // The position given is the button's centre: 80 high around y 510, it covers 470 to 550,
        // so a click at 560 misses by 10. Were 350 its top edge, this click would land inside.
        engine.Click(new Vector2(340f + 100f, 160f + 350f + 50f));
        Assert.Equal(0, counter.Presses);
        engine.Click(new Vector2(340f + 100f, 160f + 350f));
        Assert.Equal(1, counter.Presses);

        Assert.Equal(nameof(Counter.Press), button.GameObject.Name);
        Assert.Equal([nameof(Counter.Press)], button.ActionNames);
    }

    [Fact]
    public void A_name_of_its_own_names_the_button_and_leaves_the_operation_it_reports()
    {
        var counter = new Counter();
        CardWith(card => UiKit.Button(card, CardSize / 2f, ButtonSize, counter.Press, name: "BigGo"), out var button);

        Assert.Equal("BigGo", button.GameObject.Name);
        Assert.Equal([nameof(Counter.Press)], button.ActionNames);
    }

    [Fact]
    public void A_button_on_a_lambda_must_say_which_operation_it_stands_for()
    {
        var counter = new Counter();
        // Assert.Throws accepts exactly ArgumentException, not a subclass, and the exception has
        // to travel out through the scene building unchanged.
        Assert.Throws<ArgumentException>(() => CardWith(card => UiKit.Button(card, CardSize / 2f, ButtonSize, () => counter.Press()), out _));

        CardWith(card => UiKit.Button(card, CardSize / 2f, ButtonSize, () => counter.Press(), action: nameof(Counter.Press)), out var named);
        Assert.Equal(nameof(Counter.Press), named.GameObject.Name);
    }
}
