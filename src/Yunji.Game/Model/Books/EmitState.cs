namespace Yunji.Game;

/// <summary>A trigger of an arcane art: someone in the scope must carry a state of this kind.</summary>
public class EmitState : BaseScope
{
    public StateType type;
    public bool isBuff = true;

    public EmitState() { }

    public EmitState(StateType type, ScopeUnit scopeUnit) : base(scopeUnit) => this.type = type;

    public override EmitState DeepCopy() => (EmitState)Clone();
}
