/*
 * Drives a masked text field through the rig's scripted keys and pointer, with a button whose
 * shortcut the Enter key feeds, and collects both callbacks in one list to check their order.
 */
namespace Skavel.Engine.Tests;

public sealed class TextFieldTests
{
    [Fact]
    public void TypingEditsAtTheCaretAndIsNoShortcut()
    {
        using Rig rig = new();
        Canvas canvas = rig.Scene.Create("Canvas").Add(new Canvas());
        List<string> happenings = [];
        TextField field = canvas.Place("Field", 0, 0, new TextField { Size = new(300, 40), Text = "ac", Masked = true });
        field.EditEnded = happenings.Add;
        canvas.AddButton("Go", Anchors.Top, default, new(80, 40), () => happenings.Add("go")).Shortcut = "Go";
        rig.World.Input.Mapper = new EnterGoes();

        rig.Feed.Type("unheard");
        rig.Click(field);
        rig.Press(Key.Left);
        // With the caret between a and c, x and y are typed and erased again, then b makes "abc";
        // after Home the backspace has nothing to remove, and Delete leaves "bc".
        rig.Feed.Type("xy\b\bb");
        rig.Press(Key.Home);
        rig.Feed.Type("\b");
        rig.Press(Key.Delete);
        rig.Press(Key.Enter);
        // The first Enter only ends the edit, so this second one reaches the shortcut.
        rig.Press(Key.Enter);

        Assert.Equal(["bc", "go"], happenings);
        Assert.Equal("••", field.Shown);
    }

    private sealed class EnterGoes : IInputMapper
    {
        public void Map(Input input, float realSeconds) => input.SetButton("Go", input[Key.Enter].Held);
    }
}
