/*
 * Builds a hidden box around a green button, pulsing to 1.07 times its size.
 */
namespace Graveshift.Ui;

public sealed partial class ActivateButton
{
    internal static ActivateButton Build(string key, Action onClick, float width) =>
        new ActivateButton().Boxed().Sized(width, 100).With(Kit.Button(Theme.Green, key, onClick, width, 100)).Pulsing(1.07f).Hidden();
}
