/*
 * Supplies the table options as whatever Ui.Group returns, one call per request.
 */
namespace Poker.Client.Resources;

public static partial class AccountTemplates
{
    public static SceneObject TableOptions() => Ui.Group();
}
