# Told when a house has an unusually good or bad month. That can be in any season, so nothing here pays in coins.

== NightShift
The saw at the mill has been running at night. In the morning there are planks, neatly stacked, and once a thumb.
ines: It's the old night shift. Six of them. They clock on, they cut, they clock off. It's better work than they did alive.
ines? They only turn nasty when the hooter doesn't go. So do we keep blowing it, or do we send them home for good?
* Keep blowing the hooter.
  The living, not to be shown up, begin arriving on time as well. Ines finds something in the foreman's office for your trouble.
  => gain Works Whistle
* Give them their cards.
  Ines shakes each by the hand, with tongs, and they file off into the trees. In their lockers is a whole winter of packed lunches, all tinned.
  => gain Full Crock, +80 food
ines: And have a look through this lot before I burn it.
=> end

== EelRun
The eels are running. The Senn is so thick with them that a dropped oar stays upright.
anselm: Biggest run since the year I was swallowed. Mind, you have to ask yourself what they've been getting so fat on.
bao? I have asked myself, and I've decided not to listen. Do we salt the lot, or take a few and learn where they go?
* Salt the lot.
  There are barrels in every shed, and soon there are rats in every shed too. The eel is excellent. One has a cufflink in it.
  => gain Rats, +400 food; end
* Take a few, and follow the rest.
  They go up every drain and leat in town, and so, it turns out, can a thin person with a basket.
  => gain Forager's Basket; end

== ClosingTime
The supermarket has gone quiet. Through the glass you can see why: the late have formed a queue at the only open till, and are waiting.
voss: Look at that. Not a push among them. It makes you proud, in a way.
voss? Pip can get at the loudspeaker. One announcement, and they'll go wherever they are told. What do we want them away from?
* "Till four is now open." Clear the food aisles.
  They shuffle across, each keeping its place. You have ten minutes and a trolley with a will of its own.
  => gain Full Crock, +80 food
* "Would the manager come to the front." Clear the office.
  He goes, straightening what is left of his tie. On his desk is the master key to every lock-up on the parade.
  => gain Skeleton Keys
voss: And I picked up one or two things by the till. One does.
=> end

== WhiteFigures
Work has slowed at the salt pans, because nobody likes the statues. Nine of the late walked into the brine, and have come out white, and stopped.
sister: That's Mrs Oyelaran. That's the man who did the windows. They look as if they had just thought of something.
sister? A dealer on the Margit has offered to take them as garden ornaments, and do us favours ever after. I have offered to hit him with the bell.
* Let the dealer have them.
  He is as good as his word, and prices on the river ease. The Sister rings nine times that night, a good deal louder than usual.
  => gain Honest Scales; end
* Stand them along the churchyard wall, facing home.
  A woman who has been hiding in the vestry all this while comes out to look at the fourth one. She says he's never looked so well, and stays.
  => gain Returned Dish, +1 survivor; end

== AngelsShare
A vat has split at the distillery, and the late have been lying in the yard with their mouths open. They are now walking in perfectly straight lines.
okafor: It's remarkable. They're pickled. That one said "excuse me". It won't last, but I'd give a lot for an afternoon with a tape measure.
crake? And I'd give a lot for ten minutes with a bucket. There's only time for one of us before they sober up.
* The doctor's afternoon.
  She learns exactly where they bite, and how hard, and has everyone pad their sleeves to suit.
  => gain Case Notes
* Crake's bucket.
  crake: A little cloudy, and there's a tooth in it. The armoury's supplier will love it. He'll be very reasonable from now on.
  => gain Armoury Chit
crake: These fell into my coat on the way out. Take one, so that we're both guilty.
=> end

== RepeatPrescription
A tin box on the pharmacy step has been filled every week with exactly one bottle of heart pills. This week it is empty, and an old man is sitting beside it.
okafor: The late Mr Shah has been making it up for him. Same day, right dose. But his hands have finally gone.
okafor? I can take it on, if the old boy comes to live with us. He can't work. He says that he was a locksmith, and that he doesn't want to be any trouble.
* Bring him home.
  He is a great deal of trouble, and spends the evenings filing bits of wire into shapes that open anything.
  => gain Skeleton Keys, Convalescent; end
* Give him a year's pills and a passage downriver.
  He leaves you his larder, and a thank-you card for Mr Shah. You push it through the door. Something picks it up.
  => gain Full Crock, +80 food; end
