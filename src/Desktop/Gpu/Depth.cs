/*
 * Chooses whether drawing is tested against stored depth and recorded there.
 */
namespace Fortyard.Desktop;

enum Depth
{
    Ignore,
    Test,
    TestAndWrite,
}
