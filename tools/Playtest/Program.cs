namespace Fortyard.Playtest;

static class Program
{
    static int Main() => 0;
}
