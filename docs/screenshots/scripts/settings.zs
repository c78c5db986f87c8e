# The settings popup: the sound switched off, the music on, and the links out.
seed 1
prefs-int StarGame 1
prefs-int InitInstall 1
prefs-int Life 5
load HomeScene
frames 5
click SettingsBtn
frames 10
click Sound_Button_Click
frames 2
expect-pref-int game_sound 1
shot ../settings.png
