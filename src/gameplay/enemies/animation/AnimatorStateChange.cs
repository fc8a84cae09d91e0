namespace Vantor.Systems;

/// <summary>Reports entering an animator state to the animator's object or, when nobody there listens, to its parent.</summary>
public sealed class AnimatorStateChange : IStateBehaviour
{
    public string Name = "";

    public void OnStateEnter(Animator animator, AnimatorStateInfo state)
    {
        var receiver = animator.Get<IOnAnimatorState>() is null ? animator.Owner.Parent : animator.Owner;
        receiver?.Notify<IOnAnimatorState, (AnimatorStateInfo State, string Name)>(
            (state, Name), static (listener, entry) => listener.OnStateEnter(entry.State, entry.Name));
    }
}
