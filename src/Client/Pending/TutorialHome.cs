/*
 * Ends a lesson as soon as it is played: Play calls endCallback before it returns, so the callback
 * must not be null.
 */
namespace Kelvoran.Client.Tutorial;

public class TutorialHome : Component { public void Play(Action endCallback) => endCallback(); }
public static class TutorialHomeLayout { public static Node Build(out TutorialHome lesson) => new Node { (lesson = new TutorialHome()) }; }
