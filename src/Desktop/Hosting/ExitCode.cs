/*
 * Process results that tell bad options from failed runs.
 */
namespace Fortyard.Desktop;

static class ExitCode
{
    public const int Success = 0;
    public const int Failure = 1;
    public const int BadOption = 2;
}
