/*
 * Gives the enemy one attack clip and passes Awaken no hit events, so its moves report nothing;
 * Init must precede AttackAnim.
 */
namespace Sanzhao.Battle;

/// <summary>The enemy's figure.</summary>
public sealed class EnemyControl(string monsterPrefab) : Fighter(monsterPrefab, Forward)
{
    const float Forward = -1;

    public static Node Build(string monsterPrefab) => Figure(new EnemyControl(monsterPrefab), Forward);

    public void Init()
    {
        Awaken();
        thisAnimator.On("Attack", Strike("idle", "attack"));
    }

    public override void AttackAnim() => thisAnimator.Trigger("Attack");
}
