# Too few stars for the bigger offer: the notice shows for a second.
seed 1
prefs-int StarGame 1
prefs-int InitInstall 1
prefs-int Life 5
prefs-int Level 12
prefs-int Stars 150
load HomeScene
frames 5
click Shop_Btn
frames 30
click Start_Convert_Button_02
frames 10
expect-active Not_Enough_Panle true
expect-pref-int Stars 150
expect-log Not_Enough_Stars
shot ../exchange-short.png
wait 1.1
expect-active Not_Enough_Panle false
