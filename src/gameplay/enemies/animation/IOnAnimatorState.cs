namespace Vantor.Systems;

/// <summary>Hears an animator enter the states that carry an <see cref="AnimatorStateChange"/>.</summary>
public interface IOnAnimatorState
{
    /// <param name="name">The name that the state's <see cref="AnimatorStateChange"/> reports it under.</param>
    void OnStateEnter(AnimatorStateInfo state, string name);
}
