namespace Ulmarin.Platform;

public sealed class App;
