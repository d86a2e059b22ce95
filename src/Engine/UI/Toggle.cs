namespace Kelvoran.Engine.UI;

/// <summary>A switch without a look. Toggles that share a group are radio buttons.</summary>
public class Toggle(string name, Action<bool>? changed = null) : Pressable(name)
{
    /// <summary>Called when the player changes it, not when <see cref="IsOn"/> is set.</summary>
    public Action<bool>? Changed { get; set; } = changed;

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            ShowValue();
            if (!value || Group is null) return;
            foreach (var other in Group.Where(other => other != this)) other.IsOn = false;
        }
    }

    public List<Toggle>? Group
    {
        get;
        init => (field = value)?.Add(this);
    }

    protected virtual void ShowValue() { }

    protected override void Click()
    {
        if (IsOn && Group is not null) return;
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
        base.Click();
    }
}
