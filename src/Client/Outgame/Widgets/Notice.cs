/*
 * Flashes a short message: the constructor leaves the band inactive, and Flash sets the words,
 * shows the band, fades it in and out, and hides it again at the end.
 */
namespace Kelvoran.Client.Outgame;

/// <summary>A red band with a few words, which comes up for a moment.</summary>
public sealed class Notice : Image
{
    private readonly Text words =
        new Text("", Theme.Outlined(Theme.Strong with { GlossSize = 28, GlossColor = null })).Sized(860, 130);

    public Notice(string name) : base(Art.Common("Banner", "brush_vermilion"))
    {
        (Name, Active) = (name, false);
        Add(words);
    }

    public void Flash(string key, float seconds)
    {
        words.Value = Caption.Get(key, true, key);
        Active = true;
        this.Animate("Flash", seconds, Ease.Linear, progress =>
        {
            // The smaller of progress and its rest, times seconds, is the time to the nearer end.
            // With 2 seconds and progress 0.25 that is 0.5 seconds, and the band is opaque once
            // this reaches PopUpTime.
            Alpha = Math.Min(1, Math.Min(progress, 1 - progress) * seconds / UIUtility.PopUpTime);
            if (progress >= 1) Hide();
        });
    }
}
