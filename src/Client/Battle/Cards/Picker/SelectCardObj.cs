namespace Kelvoran.Client.Battle.Cards;

/// <summary>An entry of the card picker.</summary>
public sealed class SelectCardObj : CardEntry
{
    public SelectCardObj(string card, int id, bool checkUsable, bool isEnemy, bool isCorrespondCard)
        : base($"SelectCardObj{id}", card, isEnemy)
    {
        this.isCorrespondCard = isCorrespondCard;
        Clicked = HandleClicked;
        if (!checkUsable) return;

        Log.Info("CheckUsable");
        Face.CheckUseable();
        Interactable = Face.bUseable;

        // Here a lit border means "chosen".
        Face.SetToDisable();
    }

    public string MyString => Face.MyCardId;

    /// <summary>Choosing this entry plays the card as a reaction.</summary>
    public bool isCorrespondCard { get; }

    public void HandleClicked()
    {
        if (Interactable) CardSelector.Instance.SetUpParameter(this);
    }
}
