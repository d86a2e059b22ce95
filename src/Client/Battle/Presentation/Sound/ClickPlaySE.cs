namespace Kelvoran.Client.Battle.Presentation;

/// <summary>Gives a control that has no sound of its own one of the interface's sounds.</summary>
public sealed class ClickPlaySE(CommonSEConfig.SEType seType, float delay = 0) : Component, IClickHandler
{
    public void OnClick() => SoundManager.Instance.PlaySE(GameData.CommonSEConfig.GetSEConfig(seType), delay);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Node.InteractableInHierarchy) OnClick();
    }
}
