/*
 * Lets the free spin handler show bottles without widening IBottle.
 */
namespace Lumenfall;

public interface IShowHide
{
    void show();

    void hide();
}
