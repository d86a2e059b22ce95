/*
 * Builds the hidden dialog whose buttons either leave the battle or merely close the notice.
 */
namespace Kelvoran.Client.Battle.Core;

/// <summary>The notice that the server does not answer, above everything else in the battle.</summary>
public static class LinkTroubleLayout
{
    public static Node Build()
    {
        var notice = new LinkTroubleNotice();
        // The notice sits on the canvas, not in the dialog, so its Show and Close switch
        // everything here at once.
        return new Canvas("LinkTrouble", Layers.Guide)
        {
            new Dialog(new Panel("Trouble")
            {
                new Heading("TroubleTitle"),
                new Label("TroubleText").Sized(Theme.DialogWidth, 0),
                new Row(Theme.Gap)
                {
                    new Button("TroubleLeave", notice.Leave, Tone.Danger),
                    new Button("TroubleRetry", notice.Close, Tone.Main),
                },
            }),
            notice,
        }.Hidden();
    }
}
