/*
 * Init sets the portraits of one side, and LateUpdate then compares that side's battle state with
 * the condition of each code. The result goes through SetForced, which acts only on a change, so
 * polling every frame does not repeat the effect or the voice.
 */
namespace Kelvoran.Client.Battle.Core;

/// <summary>The portraits of one side's two Dazozu. In a battle each lights up while she is awakened.</summary>
public sealed class MegamiController(bool isPlayer) : Component, ILateUpdate
{
    public Image LeftFace = null!;
    public Image LeftForce = null!;
    public Image RightFace = null!;
    public Image RightForce = null!;

    public string? LeftMegami { get; private set; }
    public string? RightMegami { get; private set; }

    /// <summary>
    /// Dress hides both markers, so one whose condition already holds lights up, with its voice, at
    /// the next check.
    /// </summary>
    public void Init(string? left, string? right)
    {
        (LeftMegami, RightMegami) = (left, right);
        Dress(LeftFace, LeftForce, left, "left");
        Dress(RightFace, RightForce, right, "right");
    }

    public void LateUpdate()
    {
        CheckForced(LeftMegami);
        CheckForced(RightMegami);
    }

    public void CheckForced(string? code)
    {
        // Without a battle there is no side to read, and the markers stay as they are.
        if (BattleManager.Existing?.battleData.Side(isPlayer) is not { } side) return;
        switch (code)
        {
            // Life 3 lights the marker and 4 puts it out; a code without a case here never lights.
            case "pel": PeilraForced(side.Life < 4); break;
            case "vas": VaskelForced(side.this_turn_used_cards_count > 2); break;
            case "ilv": IlvaneForced(side.Vigor == 2); break;
            case "dov": DovraForced(side.Aura == 0); break;
        }
    }

    public void PeilraForced(bool awakened) => SetForced("pel", awakened);
    public void VaskelForced(bool awakened) => SetForced("vas", awakened);
    public void IlvaneForced(bool awakened) => SetForced("ilv", awakened);
    public void DovraForced(bool awakened) => SetForced("dov", awakened);
    /// <summary>
    /// Lasts only until the next LateUpdate if the side's count of used cards is still above 2.
    /// </summary>
    public void VaskelForceReset() => VaskelForced(false);

    private static void Dress(Image face, Image force, string? code, string place)
    {
        face.Sprite = Portrait("face");
        force.Sprite = Portrait("awake");
        force.Hide();

        Sprite? Portrait(string kind) =>
            string.IsNullOrEmpty(code) ? null : Art.Bundled("megami", "BattleHeadIcon", $"{code}_{place}_{kind}");
    }

    private void SetForced(string code, bool awakened)
    {
        // A code that is on neither portrait gives no marker, so calling a method for an absent
        // one does nothing.
        var marker = code == LeftMegami ? LeftForce : code == RightMegami ? RightForce : null;
        if (marker is null || marker.Active == awakened) return;
        marker.Active = awakened;
        if (!awakened) return;
        marker.PunchScale(new Vector2(0.4f), 0.8f);
        SoundManager.Instance.PlayVOICE($"{code}_{GameData.CommonVoiceConfig.Forced}");
    }
}
