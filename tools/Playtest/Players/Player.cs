using System.Collections.Frozen;

namespace Brumo.Playtest;

/// <summary>Which of several things on screen the bot attends to: the highest.</summary>
internal enum PlayerRank
{
    Bystander,
    Screen,
    Stage,
    Popup,
}

/// <summary>
/// Knows how to play one type of stage, screen or popup, and its subclasses. Players are found by reflection, and a new one is made
/// each time its subject comes to the front.
/// </summary>
internal abstract class Player
{
    private static readonly FrozenDictionary<Type, Type> BySubject =
        Discovery.CreateAll<Player>().ToFrozenDictionary(player => player.SubjectType, player => player.GetType());

    public abstract Type SubjectType { get; }

    public abstract PlayerRank Rank { get; }

    /// <summary>The game seconds after which the subject counts as stalled.</summary>
    public virtual float PatienceSeconds => 120;

    /// <summary>A new player of the type or of its nearest base; null when there is none.</summary>
    public static Player? For(Type? subject) =>
        subject is null ? null
        : BySubject.TryGetValue(subject, out var type) ? (Player)Activator.CreateInstance(type)!
        : For(subject.BaseType);

    public abstract bool Sees(Component subject);

    public abstract void Play(Bot bot, Component subject);
}

/// <inheritdoc/>
internal abstract class Player<T> : Player
    where T : Component
{
    public sealed override Type SubjectType => typeof(T);

    public sealed override bool Sees(Component subject) => subject.IsActiveAndEnabled && IsUp((T)subject);

    public sealed override void Play(Bot bot, Component subject) => Move(bot, (T)subject);

    /// <summary>Whether an active subject is in front of the child. It may depend on the subject only, not on the player's fields.</summary>
    protected virtual bool IsUp(T subject) => true;

    /// <summary>
    /// Makes one move, or none if there is nothing to do yet. It is called again and again while the subject is up, and is cut off,
    /// with the finger lifted, the moment it no longer is.
    /// </summary>
    protected abstract void Move(Bot bot, T subject);
}
