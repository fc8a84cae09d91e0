namespace Vantor.Systems;

/// <summary>Changes the level when it is used or, with <see cref="triggerChange"/>, entered.</summary>
public sealed class NextLevelTrigger : PlayerVolume
{
    public string nextLevelName = "";

    /// <summary>Changes at once, without the loading screen and without carrying anything over.</summary>
    public bool simpleChange;
    public bool triggerChange;

    private bool isChanging;

    public void UseObject()
    {
        if (isChanging)
            return;
        isChanging = true;
        if (!Vantor_GameManager.HasReference)
            Log.Error("[NextLevelTrigger] GameManager script does not found!");
        else if (simpleChange)
            Vantor_GameManager.Instance.ChangeScene(nextLevelName);
        else
            Vantor_GameManager.Instance.LoadNextScene(nextLevelName);
    }

    protected override void OnCreated()
    {
        if (!Vantor_GameManager.HasReference)
            throw new InvalidOperationException("Could not find Vantor_GameManager reference!");
    }

    protected override void OnPlayerEnter(SceneObject player)
    {
        if (triggerChange)
            UseObject();
    }
}
