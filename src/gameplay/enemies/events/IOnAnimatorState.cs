namespace Vantor.Systems;

public interface IOnAnimatorState
{
    /// <param name="name">The name that the state's <see cref="AnimatorStateChange"/> reports it under.</param>
    void OnStateEnter(AnimatorStateInfo state, string name);
}
