namespace Kelvoran.Client.Outgame;

/// <summary>The new-title box: a heading, the title on its panel and what earned it, and a button to close.</summary>
public static class NewTitleLayout
{
    public static Node Build()
    {
        var box = new NewTitleMessageBox();
        var card = box.titleCard = new TitleCard().Named("NewTitleCard").Sized(Theme.DialogWidth, 170);
        box.window = new Panel("Window")
        {
            new Heading("NewTitle"),
            card,
            new Button("MessageClose", box.Close, Tone.Main).Named("NewTitleClose"),
        };
        return new Canvas("NewTitleMessageBox", Layers.Announcement) { new Veil(), box.window, box }.Hidden();
    }
}
