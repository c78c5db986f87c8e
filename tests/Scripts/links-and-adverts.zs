# Every link button of the home settings popup, then the wheel's video: watched to the end, one more spin.
seed 1
prefs-int StarGame 1
prefs-int InitInstall 1
prefs-int Life 5
prefs-int first_time_coin 1
prefs-int Spinner 2
load HomeScene
frames 5
click SettingsBtn
frames 5
click About_us_Button
expect-log Opened https://www.google.com/
click Privacy_Policy_Button
expect-log Opened https://www.google.com/
click Contac_us_Button
expect-log No contact address yet
click Rate_Us_Button
expect-log Opened https://play.google.com/store/apps/details?id=com.velmora.zentarra
click MoreGame
expect-log Opened https://play.google.com/store/apps/details?id=com.velmora.tovik
click ShareApp
wait 0.5
expect-log Share text copied to the clipboard
click SettingsPopup/Panel/Close
frames 5
click SpinBtn
wait 1.2
click Ad_Button
expect-active HouseAdvert true
wait 6
expect-text HouseAdvert/Countdown REWARD EARNED
wait 0.5
click HouseAdvert/Close
frames 2
expect-pref-int Spinner 3
