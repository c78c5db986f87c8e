# The music and the sound switches of the settings popup, for a recording: 3 s of menu music, 3 s with
# the music off, the music back on; then the quests button's click with the sound on, and with it off.
seed 1
prefs-int StarGame 1
prefs-int InitInstall 1
prefs-int Life 5
load HomeScene
wait 3
click SettingsBtn
click Music_Button_Click
wait 3
click Music_Button_Click
wait 3
click Music_Button_Click
wait 1
click Sound_Button_Click
wait 1
click Music_Button_Click
wait 2
