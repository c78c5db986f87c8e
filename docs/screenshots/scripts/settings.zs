# The settings popup with its links out.
seed 1
prefs-int StarGame 1
prefs-int InitInstall 1
prefs-int Life 5
load HomeScene
frames 5
click SettingsBtn
frames 10
shot ../settings.png
