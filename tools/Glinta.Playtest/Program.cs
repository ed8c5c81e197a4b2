namespace Glinta.Playtesting;

static class Program
{
    static int Main() => 0;
}
