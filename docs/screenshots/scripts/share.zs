# The share button of the settings popup: the recommendation goes to the clipboard and a notice says so.
seed 1
prefs-int StarGame 1
prefs-int InitInstall 1
prefs-int Life 5
load HomeScene
frames 5
click SettingsBtn
frames 10
click ShareApp
wait 0.5
expect-active ShareNotice true
expect-log Share text copied to the clipboard
shot ../share.png
