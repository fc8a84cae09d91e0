namespace Vantor.Engine.Animation;

/// <summary>Carried by a state and told of each entry. It is shared by all animators of the graph, so it keeps nothing.</summary>
public interface IStateBehaviour
{
    void OnStateEnter(Animator animator, AnimatorStateInfo state);
}
