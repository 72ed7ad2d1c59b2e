using Pellucor.Desktop.Interface;

if (args is ["--ui", .. var rest])
    return UiHarness.Run(rest);
return 0;
