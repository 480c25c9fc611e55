namespace Sanzhao.Battle;

/// <summary>A gain of stacks, or a loss when negative. Accessories may change it on its way to the hero.</summary>
public sealed class StatArgs(StatType type, int stack)
{
    public StatType type = type;
    public int stack = stack;
}

public sealed record ShieldChangeArgs(int value, bool isPlayer);

public sealed record HealthBarChangeArgs(bool isPlayer, int currentHealth, int maxHealth, Action? finishAnimAct = null);

/// <summary>The way a floating text flies; <see cref="Null"/> is straight up.</summary>
public enum FacingDir { Left, Right, Null }

/// <summary>A floating text at a point of the canvas.</summary>
public sealed record DmgTextArgs(Color color, string content, Vector2 worldPos, FacingDir facingDir, int fontStyle)
{
    public const int NumberFont = 0;
    public const int WordFont = 1;

    static readonly Color Yellow = new(1, 235 / 255f, 4 / 255f);

    public static DmgTextArgs Damage(int amount, Vector2 point, FacingDir away) => new(Color.Red, $"{amount}", point, away, NumberFont);

    public static DmgTextArgs Heal(int amount, Vector2 point) => new(Color.Green, $"{amount}", point, FacingDir.Null, NumberFont);

    public static DmgTextArgs Word(Color color, string word, Vector2 point) => new(color, word, point, FacingDir.Null, WordFont);

    public static DmgTextArgs Feat(string word, Vector2 point) => Word(Yellow, word, point);

    public static DmgTextArgs Shielded(Vector2 point) => Word(new Color(0, 1, 1), "气 盾", point);
}

/// <summary>An icon that swells and fades over a fighter.</summary>
public sealed class OnScreenBuffHintArgs
{
    public Sprite? sprite;
    public Vector2 pos;
    public bool isPlayer;
    public float originalScale = 1;
    public Vector2 offset;

    public OnScreenBuffHintArgs(Sprite? sprite, Vector2 pos) => (this.sprite, this.pos) = (sprite, pos);

    public OnScreenBuffHintArgs(Sprite? sprite, bool isPlayer) => (this.sprite, this.isPlayer) = (sprite, isPlayer);
}

/// <summary>Multiplies the enemy's shown cards of one kind by <paramref name="targetNum"/>.</summary>
public sealed record ChangeEnemyBaseCardArgs(CardType _cardType, float targetNum);

public sealed record ReduceCDArgs(FellowSkillBase SkillBase, int reduceNum);
