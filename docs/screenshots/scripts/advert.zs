# The house advert over the level-won screen, two seconds into its countdown; then it is watched to
# the end and the coins of the win are paid once more.
seed 1
prefs-int Demo 2
prefs-int Level 1
prefs-int Coin 100
resource Levels/Level1 board-one-brick.txt
load PlayScene
until turn-idle 5
aim 90
until-active winScreen 30
wait 2
click WatchVideo_Button
wait 2
expect-active HouseAdvert true
shot ../advert.png
wait 4
expect-text HouseAdvert/Countdown REWARD EARNED
click HouseAdvert/Close
frames 5
expect-pref-int Coin 120
expect-log Rewarded video watched: reward granted
